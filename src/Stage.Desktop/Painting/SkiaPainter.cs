using SkiaSharp;

namespace Stage.Desktop;

/// <summary>
/// Paints the canvas at the window's own resolution. It keeps its paints, so a frame allocates nothing.
/// </summary>
sealed partial class SkiaPainter(SystemFont font, SpriteCache sprites, Func<RenderTarget, SKImage?> pictureOf)
    : IPainter, IDisposable
{
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKRoundRect roundClip = new();
    readonly SKPathBuilder triangles = new();
    SKCanvas canvas = null!;
    Letterbox letterbox;

    /// <summary>From the current space, its y flipped, to pixels.</summary>
    SKMatrix toPixels;

    bool IsUpright => toPixels is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };

    /// <param name="part">The pixels that may be painted.</param>
    public void Begin(SKCanvas target, Letterbox screen, SKRectI part)
    {
        (canvas, letterbox) = (target, screen);
        canvas.Save();
        canvas.ClipRect(SKRectI.Intersect(part, screen.Pixels));
        SetTransform(Matrix3x2.Identity);
    }

    public void End() => canvas.RestoreToCount(1);

    public void SetTransform(Matrix3x2 toCanvas)
    {
        toPixels = (toCanvas * letterbox.CanvasToPixels).ToSkia();
        canvas.SetMatrix(in toPixels);
    }

    public void PushClip(Area area, float cornerRadius)
    {
        canvas.Save();
        if (cornerRadius <= 0)
        {
            canvas.ClipRect(area.ToSkia());
            return;
        }
        roundClip.SetRect(Snap(area), cornerRadius, cornerRadius);
        canvas.ClipRoundRect(roundClip, antialias: true);
    }

    public void PopClip() => canvas.Restore();

    public void Fill(Area area, float cornerRadius, Color color) =>
        canvas.DrawRoundRect(Snap(area), cornerRadius, cornerRadius, Fill(color));

    public void Stroke(Area area, float cornerRadius, float width, Color color)
    {
        var radius = Math.Max(cornerRadius - width / 2, 0);
        canvas.DrawRoundRect(SKRect.Inflate(Snap(area), -width / 2, -width / 2), radius, radius, Stroke(color, width));
    }

    public void DrawText(TextRun run, Vector2 origin, Color color, float outlineWidth = 0)
    {
        var paint = outlineWidth > 0 ? Stroke(color, 2 * outlineWidth) : Fill(color);
        if (run.Text != "" && Shaped(run) is SKTextBlob blob)
            canvas.DrawText(blob, origin.X, -origin.Y, paint);
    }

    public void FillTriangles(ReadOnlySpan<Vector2> corners, Color color)
    {
        for (; corners is [var a, var b, var c, ..]; corners = corners[3..])
        {
            // When all turn the same way, the edges that they share cancel out and leave no seam.
            var clockwise = Vector2.Cross(b - a, c - a) < 0;
            triangles.MoveTo(a.ToSkia());
            triangles.LineTo((clockwise ? b : c).ToSkia());
            triangles.LineTo((clockwise ? c : b).ToSkia());
            triangles.Close();
        }
        using var shape = triangles.Detach();
        canvas.DrawPath(shape, Fill(color));
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[fill, stroke, roundClip, triangles, tints])
            owned.Dispose();
    }

    // Several painters may share the font and the runs.
    object? Shaped(TextRun run)
    {
        if (run.Cache is { } shaped)
            return shaped;
        lock (font)
            return run.Cache ??= font.Shape(run.Text, run.FontSize, run.Bold);
    }

    SKPaint Fill(Color color)
    {
        fill.Color = color.ToSkia();
        return fill;
    }

    SKPaint Stroke(Color color, float width)
    {
        (stroke.Color, stroke.StrokeWidth) = (color.ToSkia(), width);
        return stroke;
    }

    /// <summary>
    /// Moves the edges to the nearest pixels, so that they are crisp and neighbours meet without a seam.
    /// </summary>
    SKRect Snap(Area area)
    {
        var rect = area.ToSkia();
        if (!IsUpright)
            return rect;
        var (left, right) = Snap(rect.Left, rect.Right, toPixels.ScaleX, toPixels.TransX);
        var (top, bottom) = Snap(rect.Top, rect.Bottom, toPixels.ScaleY, toPixels.TransY);
        return new(left, top, right, bottom);
    }

    // A line thinner than a pixel stays where it is: snapping could make it vanish.
    static (float From, float To) Snap(float from, float to, float scale, float offset) => (to - from) * scale < 1
        ? (from, to)
        : (Snap(from, scale, offset), Snap(to, scale, offset));

    // Slightly over a half, so that rounding errors cannot send two edges at the same half pixel different ways.
    static float Snap(float edge, float scale, float offset) =>
        (MathF.Floor(edge * scale + offset + 0.501f) - offset) / scale;
}
