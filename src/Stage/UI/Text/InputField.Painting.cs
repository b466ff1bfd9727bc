/*
 * Draws the field's text, caret, selection and composition underline, and maps pointer positions
 * back to places in the text. Offsets are measured from the start of the unscrolled text; Span and
 * StopNearest convert them with the shared scroll, which Paint settles before it draws.
 */
namespace Stage;

public sealed partial class InputField : IPainted
{
    const float CaretWidth = 3;
    const double BlinkPeriod = 1;

    readonly TextLayout layout = new();
    double caretShownAt;
    float scroll;

    public string Placeholder { get; set; } = "";
    public float FontSize { get; set; } = 32;
    public Insets Padding { get; set; } = new(20, 0, 20, 0);
    public Color TextColor { get; set; } = Color.Black;

    /// <summary>The colour of the caret and the selection.</summary>
    public Color Accent { get; set; } = Color.Black;

    Area Room => Padding.Shrink(Rect.Area);

    /// <summary>
    /// The composition is drawn inserted at the caret, so the visible caret stands behind it.
    /// </summary>
    float CaretOffset => OffsetOf(editor.Caret) + WidthOf(Composition);

    void IPainted.Paint(IPainter painter, Color tint)
    {
        var shown = Masked(Text.Insert(editor.Caret, Composition));
        var hasFocus = Focused == this;
        // Keeps the caret in view while moving as little as possible: with the caret at 500 in a
        // room 300 wide, scroll stays within 200 to 500. Without focus the text returns to its
        // start.
        scroll = hasFocus ? Math.Clamp(scroll, MathF.Max(CaretOffset - Room.Width, 0), CaretOffset) : 0;

        // A caret at the right end begins where the room ends, so the unwidened clip would hide
        // it.
        painter.PushClip(Room.Grow(CaretWidth), 0);
        if (hasFocus)
            PaintMarks(painter, tint);
        var text = shown == "" ? Placeholder : shown;
        layout.Of(new(text, FontSize, Bold: false, Tags: false, float.PositiveInfinity)).Paint(
            painter,
            Room with { Min = Room.Min - new Vector2(scroll, 0) },
            new(0, 0.5f),
            shown == "" ? TextColor with { A = 0.45f } : TextColor,
            tint);
        painter.PopClip();
    }

    void PaintMarks(IPainter painter, Color tint)
    {
        if (Composition != "")
        {
            var underline = Span(OffsetOf(editor.Caret), CaretOffset);
            painter.Fill(underline with { Size = new(underline.Width, CaretWidth) }, 0, Accent * tint);
        }
        else if (editor.SelectionStart != editor.SelectionEnd)
        {
            var selection = Span(OffsetOf(editor.SelectionStart), OffsetOf(editor.SelectionEnd));
            painter.Fill(selection, 0, (Accent with { A = 0.3f }) * tint);
        }
        // Visible for the first 0.6 of each period, counted from the last ShowCaret, so typing
        // restarts it as visible.
        if ((Clock.Time - caretShownAt) % BlinkPeriod < BlinkPeriod * 0.6)
            painter.Fill(Span(CaretOffset, CaretOffset + CaretWidth), 0, Accent * tint);
    }

    void ShowCaret()
    {
        caretShownAt = Clock.Time;
        var caret = Span(CaretOffset, CaretOffset + CaretWidth).Transform(Rect.ToCanvas);
        Host.Begin(caret with { Min = Screen.FromCanvas(caret.Min) }, Secret);
    }

    /// <summary>
    /// Measures each stop, so the result is a valid caret position in Text; of two equally near
    /// stops the earlier wins.
    /// </summary>
    int StopNearest(Vector2 canvasPoint)
    {
        var offset = Rect.FromCanvas(canvasPoint).X - Room.Min.X + scroll;
        return editor.Stops.MinBy(stop => MathF.Abs(OffsetOf(stop) - offset));
    }

    Area Span(float from, float to) =>
        new(Room.Min.X + from - scroll, Room.Center.Y - FontSize * 0.6f, to - from, FontSize * 1.2f);

    float OffsetOf(int position) => WidthOf(Text[..position]);

    float WidthOf(string text) => TextLayout.WidthOf(Masked(text), FontSize);

    /// <summary>
    /// One dot for each UTF-16 unit keeps the length, so positions in Text also fit the masked
    /// text.
    /// </summary>
    string Masked(string text) => Secret ? new('•', text.Length) : text;
}
