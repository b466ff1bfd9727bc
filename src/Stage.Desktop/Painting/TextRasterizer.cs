/*
 * Turns text into premultiplied RGBA bytes, top row first, with an outline round bold letters.
 * Rasterize first measures the lines to size the bitmap, then shapes each through the same font
 * and centres it by the same width.
 */
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>Draws the labels that stand in the 3D world, centred line by line.</summary>
sealed class TextRasterizer(SystemFont font) : ITextRasterizer
{
    // All as shares of the font's size.
    const float OutlineReach = 0.09f;
    const float LineHeight = 1.2f;
    const float Ascent = 0.96f;

    public (byte[] PremultipliedRgba, int Width, int Height) Rasterize(
        string text, int pixelSize, Color color, Color outline)
    {
        var lines = text.Split('\n');
        // The outline reaches past the letters, so each side gets room for it and a spare pixel:
        // at size 48, 4.32 rounds up to 5, plus 1 makes 6.
        var margin = MathF.Ceiling(pixelSize * OutlineReach) + 1;
        var width = (int)MathF.Ceiling(lines.Max(line => font.Width(line, pixelSize)) + 2 * margin);
        var height = (int)MathF.Ceiling(lines.Length * LineHeight * pixelSize + 2 * margin);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var fill = new SKPaint { Color = color.ToSkia() };
        using var edge = new SKPaint
        {
            Color = outline.ToSkia(),
            IsStroke = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * OutlineReach * pixelSize,
        };
        canvas.Clear();
        foreach (var (index, line) in lines.Index())
        {
            using var blob = font.Shape(line, pixelSize, bold: true);
            if (blob == null)
                continue;
            // y is the baseline: at size 48 the first lies at 6 + 46.08 = 52.08, and each further
            // one 57.6 lower.
            var (x, y) =
                ((width - font.Width(line, pixelSize)) / 2, margin + (Ascent + index * LineHeight) * pixelSize);
            // The stroke straddles the letter's edge, so the fill goes on top to cover its inner
            // half.
            canvas.DrawText(blob, x, y, edge);
            canvas.DrawText(blob, x, y, fill);
        }
        return (bitmap.Bytes, width, height);
    }
}
