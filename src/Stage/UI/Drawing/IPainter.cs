namespace Stage;

/// <summary>
/// What the host offers for drawing the canvas. All coordinates are y up, in the space of the transform.
/// </summary>
public interface IPainter
{
    /// <summary>
    /// Sets the transform to canvas units, measured from the canvas's centre, for the calls that follow.
    /// </summary>
    void SetTransform(Matrix3x2 toCanvas);

    /// <summary>Narrows the clip. After the matching <see cref="PopClip"/> the transform is set again.</summary>
    void PushClip(Area area, float cornerRadius);

    void PopClip();

    void Fill(Area area, float cornerRadius, Color color);

    /// <summary>A border that lies just inside the area.</summary>
    void Stroke(Area area, float cornerRadius, float width, Color color);

    /// <summary>
    /// Stretches a sprite over the area, keeping its <see cref="Sprite.Slice"/> border, multiplied by a tint.
    /// </summary>
    void DrawSprite(Sprite sprite, Area area, Color tint);

    void DrawPicture(RenderTarget picture, Area area, Color tint);

    /// <summary>
    /// Draws a run from the left end of its baseline: filled, or else as an outline that reaches that far out.
    /// </summary>
    void DrawText(TextRun run, Vector2 origin, Color color, float outlineWidth = 0);

    /// <summary>Fills triangles, three corners each, as one seamless shape.</summary>
    void FillTriangles(ReadOnlySpan<Vector2> corners, Color color);
}
