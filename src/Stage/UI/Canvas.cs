namespace Stage;

/// <summary>
/// The root of the UI: a rectangle the size of the screen, measured from its centre. A scene has one.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>The size that all layouts are made for.</summary>
    public static Vector2 ReferenceResolution => Screen.Size;

    static Area Everything => Area.Around(Vector2.Zero, Screen.Size);

    /// <summary>Draws the scene's canvas, parents before children and earlier siblings before later ones.</summary>
    public static void Paint(IPainter painter)
    {
        if (Scene.TryFirst<Canvas>() is not { IsEnabled: true } canvas)
            return;

        var first = Cover.Latest ?? canvas.Node;
        Paint(painter, first, Matrix3x2.Identity, Color.White, Everything);
        for (var level = first; level != canvas.Node; level = level.Parent!)
        {
            for (var later = level.NextSibling; later != null; later = later.NextSibling)
            {
                if (later.Active && later.HasRect)
                    Paint(painter, later, Matrix3x2.Identity, Color.White, Everything);
            }
        }
    }

    /// <summary>The topmost node that takes the pointer at a screen point.</summary>
    public static Node? HitTest(Vector2 screenPoint)
    {
        var point = Screen.ToCanvas(screenPoint);
        return Scene.TryFirst<Canvas>() is { IsEnabled: true } canvas && Everything.Contains(point)
            ? Hit(canvas.Node, point)
            : null;
    }

    /// <summary>Lays out a part of the UI now. All of it is laid out at the end of every frame anyway.</summary>
    public static void Arrange(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child.Active)
                Arrange(child);
        }
        foreach (var component in node.Components)
            (component as ILayout)?.Arrange();
    }

    /// <summary>The part of a node's rectangle, in canvas units, that no clipper above it cuts away.</summary>
    public static Area VisiblePart(Node node)
    {
        var area = node.Rect.OnCanvas.Intersect(Everything);
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (above.TryGet<Clipper>() != null)
                area = area.Intersect(above.Rect.OnCanvas);
        }
        return area;
    }

    protected override void Created()
    {
        Rect.Anchor = Anchor.Center;
        Rect.Size = ReferenceResolution;
        Scene.Current.FrameEnded += () => Arrange(Node);
    }

    /// <param name="feedback">What the hovered or pressed buttons above add to the node's own transform.</param>
    static void Paint(IPainter painter, Node node, Matrix3x2 feedback, Color tint, Area visible)
    {
        if (node.TryGet<Tint>() is { } group)
            tint *= group.Color;
        if (tint.A <= 0)
            return;
        if (node.TryGet<Button>() is { } button)
            (feedback, tint) = (button.Swell * feedback, tint * button.Shade);

        var toCanvas = node.Rect.ToCanvas * feedback;
        var bounds = node.Rect.Area.Transform(toCanvas);
        foreach (var component in node.Components)
        {
            // The margin spares outlines and the overhang of a short label.
            if (component is IPainted painted && bounds.Grow(32).Overlaps(visible))
            {
                painter.SetTransform(toCanvas);
                painted.Paint(painter, tint);
            }
        }

        var clipper = node.TryGet<Clipper>();
        if (clipper != null)
        {
            painter.SetTransform(toCanvas);
            painter.PushClip(node.Rect.Area, clipper.Radius);
            visible = visible.Intersect(bounds);
        }
        foreach (var child in node.Children)
        {
            if (child.Active && child.HasRect)
                Paint(painter, child, feedback, tint, visible);
        }
        if (clipper != null)
            painter.PopClip();
    }

    static Node? Hit(Node node, Vector2 point)
    {
        if (node.TryGet<IHitFilter>()?.Accepts(point) == false)
            return null;
        for (var child = node.LastChild; child != null; child = child.PreviousSibling)
        {
            if (child.Active && child.HasRect && Hit(child, point) is { } hit)
                return hit;
        }
        foreach (var component in node.Components)
        {
            if (component is Control or Graphic { Blocks: true })
                return node.Rect.Contains(point) ? node : null;
        }
        return null;
    }
}
