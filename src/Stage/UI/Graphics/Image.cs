namespace Stage;

/// <summary>A tinted sprite or, without one, a plain rectangle that may be rounded and bordered.</summary>
public sealed class Image : Graphic
{
    public Image() => Blocks = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle in place of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public float Radius { get; set; }
    public float Border { get; set; }
    public Color BorderColor { get; set; } = Color.Black;

    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    private protected override void Paint(IPainter painter, Color tint)
    {
        var area = Rect.Area;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);
        if (Color.A > 0 && Sprite != null)
            painter.DrawSprite(Sprite, KeepAspect ? Fitted(Sprite.Size, area) : area, Color * tint);
        // The fill ends under a solid border, or its smoothed edge would show as a fringe outside it.
        else if (Color.A > 0 && Border > 0 && (BorderColor * tint).A >= 1)
            painter.Fill(area.Grow(-Border / 2), MathF.Max(radius - Border / 2, 0), Color * tint);
        else if (Color.A > 0)
            painter.Fill(area, radius, Color * tint);
        if (Border > 0)
            painter.Stroke(area, radius, Border, BorderColor * tint);
    }

    static Area Fitted(Vector2 size, Area room) =>
        Area.Around(room.Center, size * MathF.Min(room.Width / size.X, room.Height / size.Y));
}
