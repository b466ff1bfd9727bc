using SkiaSharp;

namespace Stage.Desktop;

/// <summary>A picture cut into square cells, numbered row by row.</summary>
readonly record struct CellGrid(int Width, int Height, int CellSize)
{
    public int Columns => (Width + CellSize - 1) / CellSize;
    public int Rows => (Height + CellSize - 1) / CellSize;
    public int Count => Columns * Rows;

    /// <summary>The columns and rows that some pixels lie in.</summary>
    public SKRectI CellsOf(SKRectI pixels) => pixels.Width <= 0 || pixels.Height <= 0 ? default : new(
        pixels.Left / CellSize, pixels.Top / CellSize,
        (pixels.Right - 1) / CellSize + 1, (pixels.Bottom - 1) / CellSize + 1);

    public SKRectI PixelsOf(SKRectI cells) => new(
        cells.Left * CellSize, cells.Top * CellSize,
        Math.Min(cells.Right * CellSize, Width), Math.Min(cells.Bottom * CellSize, Height));

    /// <summary>Lists a few rectangles of pixels that cover exactly the marked cells, and wipes the marks.</summary>
    public void Cover(Span<bool> marks, List<SKRectI> rectangles)
    {
        rectangles.Clear();
        while (marks.IndexOf(true) is >= 0 and var first)
        {
            var (top, left) = Math.DivRem(first, Columns);
            var width = marks.Slice(first, Columns - left).IndexOf(false) is >= 0 and var run ? run : Columns - left;
            var bottom = top;
            for (; bottom < Rows && !marks.Slice(bottom * Columns + left, width).Contains(false); bottom++)
                marks.Slice(bottom * Columns + left, width).Clear();
            rectangles.Add(PixelsOf(new(left, top, left + width, bottom)));
        }
    }
}
