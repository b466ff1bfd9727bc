using SkiaSharp;

namespace Stage.Desktop;

/// <summary>The Stage's values as Skia's, whose y runs down.</summary>
static class SkiaValues
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static SKRect ToSkia(this Area area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    public static void Deconstruct(this SKRectI rect, out int left, out int top, out int right, out int bottom) =>
        (left, top, right, bottom) = (rect.Left, rect.Top, rect.Right, rect.Bottom);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, -point.Y);

    /// <summary>The matrix for points whose y has been flipped, as the other conversions here flip it.</summary>
    public static SKMatrix ToSkia(this Matrix3x2 matrix) =>
        new(matrix.M11, -matrix.M21, matrix.M31, matrix.M12, -matrix.M22, matrix.M32, 0, 0, 1);
}
