/*
 * Of breaks a text into paragraphs, lines and one-colour pieces, and the measurements and paint
 * methods then use what it stored, so call it first. Pieces keep offsets within their line, not
 * places on the canvas; alignment is applied while painting, so moving the rectangle needs no new
 * layout.
 */
namespace Stage;

/// <summary>
/// A text broken into lines and runs of one colour. It is worked out again only when something changes.
/// </summary>
sealed class TextLayout
{
    const float LineHeight = 1.3f;

    /// <summary>How far the baseline lies below the middle of a line, in font sizes.</summary>
    const float BaselineDrop = 0.36f;

    readonly List<Piece> pieces = [];
    Request request;
    int lineCount;

    public Vector2 Size { get; private set; }
    public float UnwrappedWidth { get; private set; }

    /// <summary>The height without the air above the first line and below the last.</summary>
    public float InkHeight => pieces.Count == 0 ? 0 : Size.Y - (LineHeight - 1) * request.FontSize;

    public static float WidthOf(string text, float fontSize) =>
        Glyph.Read(text, fontSize, withTags: false).Sum(glyph => glyph.Advance);

    public TextLayout Of(Request wanted)
    {
        // A new layout's request has null text, so even an empty text is worked out the first
        // time.
        if (wanted == request)
            return this;
        (request, lineCount, Size, UnwrappedWidth) = (wanted, 0, default, 0);
        pieces.Clear();

        var glyphs = Glyph.Read(request.Text, request.FontSize, request.Tags);
        // The bound includes the count, so an empty text gets one line and "a" followed by a line
        // break gets two.
        for (var start = 0; start <= glyphs.Count;)
        {
            var end = glyphs.FindIndex(start, glyph => glyph.IsLineBreak) is >= 0 and var found ? found : glyphs.Count;
            AddParagraph(glyphs[start..end]);
            start = end + 1;
        }
        return this;
    }

    public void Paint(IPainter painter, Area area, Vector2 align, Color color, Color tint)
    {
        foreach (var piece in pieces)
        {
            // A tag replaces the colour, but its alpha is still multiplied by the given one, so
            // tagged parts fade along.
            var ink = piece.Color is { } tagged ? tagged with { A = tagged.A * color.A } : color;
            painter.DrawText(piece.Run, OriginOf(piece, area, align), ink * tint);
        }
    }

    public void PaintOutline(IPainter painter, Area area, Vector2 align, Color color, float width)
    {
        foreach (var piece in pieces)
            painter.DrawText(piece.Run, OriginOf(piece, area, align), color, width);
    }

    /// <summary>
    /// Y grows upward, so lines are counted down from the block's top. At font size 10 the first
    /// baseline lies 10.1 below it, (0.5 * 1.3 + 0.36) * 10, and the second 23.1. Each line is
    /// aligned by its own width.
    /// </summary>
    Vector2 OriginOf(Piece piece, Area area, Vector2 align)
    {
        var top = area.Min.Y + (area.Height - Size.Y) * align.Y + Size.Y;
        return new(
            area.Min.X + (area.Width - piece.LineWidth) * align.X + piece.X,
            top - ((piece.Line + 0.5f) * LineHeight + BaselineDrop) * request.FontSize);
    }

    void AddParagraph(List<Glyph> glyphs)
    {
        UnwrappedWidth = MathF.Max(UnwrappedWidth, glyphs.Sum(glyph => glyph.Advance));
        var start = 0;
        // Runs at least once, so that an empty paragraph still takes up a line.
        do
        {
            var end = EndOfLine(glyphs, start);
            AddLine(glyphs[start..end]);
            start = end;
        }
        while (start < glyphs.Count);
    }

    /// <summary>
    /// Returns the index after the line's last glyph. It exceeds start whenever glyphs remain, even
    /// if the first is wider than the limit; otherwise AddParagraph would never finish.
    /// </summary>
    int EndOfLine(List<Glyph> glyphs, int start)
    {
        // A break always lies after start, so 0 can mean that none was found.
        var (width, lastBreak) = (0f, 0);
        for (var i = start; i < glyphs.Count; i++)
        {
            if (i > start && glyphs[i].MayBreakAfter(glyphs[i - 1]))
                lastBreak = i;
            width += glyphs[i].Advance;
            // The half unit absorbs rounding when the limit equals the measured width. A word too
            // long for the line is cut before the glyph that overflows.
            if (i > start && width > request.MaxWidth + 0.5f)
                return lastBreak > 0 ? lastBreak : i;
        }
        return glyphs.Count;
    }

    void AddLine(List<Glyph> glyphs)
    {
        var width = glyphs.Sum(glyph => glyph.Advance);
        var x = 0f;
        for (var start = 0; start < glyphs.Count;)
        {
            var color = glyphs[start].Color;
            var run = glyphs.Skip(start).TakeWhile(glyph => glyph.Color == color).ToList();
            var text = string.Concat(run.Select(glyph => glyph.Character.ToString()));
            // Here lineCount is still this line's index; it is raised only once all pieces are
            // added.
            pieces.Add(new(new(text, request.FontSize, request.Bold), color, lineCount, x, width));
            x += run.Sum(glyph => glyph.Advance);
            start += run.Count;
        }
        Size = new(MathF.Max(Size.X, width), ++lineCount * LineHeight * request.FontSize);
    }

    public readonly record struct Request(string Text, float FontSize, bool Bold, bool Tags, float MaxWidth);

    readonly record struct Piece(TextRun Run, Color? Color, int Line, float X, float LineWidth);
}
