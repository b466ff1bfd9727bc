namespace Stage;

/// <summary>Shows what a camera draws.</summary>
public sealed class RawImage : Graphic, ILayout
{
    public RawImage() => Blocks = true;

    public RenderTarget? Picture { get; set; }

    // Layout visits exactly the visible nodes, and ends just before the host draws its cameras.
    void ILayout.Arrange()
    {
        if (Picture != null)
            (Picture.LastShownFrame, Picture.ShownSize) = (Clock.Frame, Rect.Size);
    }

    private protected override void Paint(IPainter painter, Color tint)
    {
        if (Picture != null)
            painter.DrawPicture(Picture, Rect.Area, Color * tint);
    }
}
