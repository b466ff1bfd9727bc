namespace Playtest;

/// <summary>Finds the text on screen that a player could not read well.</summary>
static class TextCheck
{
    const float SmallestSize = 24;

    // A window that is still swelling to its size is not at fault.
    const float Tolerance = 0.5f;

    public static IEnumerable<string> Flaws()
    {
        var nodes = Scene.TryFirst<Canvas>()?.Node.Subtree() ?? [];
        foreach (var label in nodes.Select(node => node.TryGet<Label>()).OfType<Label>().Where(IsVisible))
        {
            var toCanvas = label.Rect.ToCanvas;
            var size = label.FontSize * float.Hypot(toCanvas.M21, toCanvas.M22);
            if (size < SmallestSize - Tolerance)
                yield return $"{Describe(label)} is only {size:0} units high";
            if (label.Overflows && label.Node.TryGetAbove<InputField>() == null)
                yield return $"{Describe(label)} overflows its rectangle";
        }
    }

    static bool IsVisible(Label label) =>
        label is { IsEnabled: true, Color.A: > 0, Text.Length: > 0 }
        && Canvas.VisiblePart(label.Node) is { Width: > 0, Height: > 0 };

    static string Describe(Label label) => $"{label.Node.Path} \"{label.Text.ReplaceLineEndings(" ")}\"";
}
