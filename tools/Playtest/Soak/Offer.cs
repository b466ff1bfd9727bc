namespace Playtest;

/// <summary>A control that the pointer can reach, and a screen point at which it does.</summary>
sealed record Offer(Control Control, Vector2 Point)
{
    const int TriesAroundMiddle = 3;

    /// <summary>The screens on show, back to front.</summary>
    public static IEnumerable<string> Screens => Shown.Select(node => node.Name).Where(name => name.StartsWith("UI_"));

    public string Name => Control.Node.Name;

    /// <summary>The path from its screen down.</summary>
    public string Path => Control.Node.Path[Math.Max(0, Control.Node.Path.IndexOf("UI_"))..];

    /// <summary>A click does something.</summary>
    public bool IsButton => Control is Button { OnClick: not null, Interactable: true };

    public bool IsExit => Name is "ButtonClose" or "ButtonBack" or "ButtonCancel" or "Backdrop";

    static IEnumerable<Node> Shown =>
        Scene.Find("Canvas").Children.SelectMany(layer => layer.Children).Where(node => node.Active);

    /// <summary>All that is on offer now. What is covered in the middle may still be found by its edges.</summary>
    public static List<Offer> All(Random random) =>
    [
        .. Shown.SelectMany(screen => screen.Subtree())
            .Where(node => node.ActiveInScene)
            .SelectMany(node => node.Components.ToArray().OfType<Control>())
            .Select(control => Reach(control, random))
            .OfType<Offer>(),
    ];

    public bool IsIn(string node) => Path.Split('/').Contains(node);

    static Offer? Reach(Control control, Random random)
    {
        var area = Canvas.VisiblePart(control.Node);
        for (var tries = 0; tries <= TriesAroundMiddle && area is { Width: > 1, Height: > 1 }; tries++)
        {
            var point = Screen.FromCanvas(tries == 0 ? area.Center : random.PointIn(area));
            var hit = Canvas.HitTest(point);
            if (control is ScrollView ? hit?.IsWithin(control.Node) == true : Control.Over(hit)?.Node == control.Node)
                return new(control, point);
        }
        return null;
    }
}
