using System.Globalization;

namespace Stage;

/// <summary>One line of text with a caret and a selection. Positions never fall inside a character.</summary>
sealed class LineEditor
{
    /// <summary>Far more than any form needs; it keeps a huge paste from stalling the game.</summary>
    const int LongestText = 256;

    int otherEnd;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(Caret, otherEnd);
    public int SelectionEnd => Math.Max(Caret, otherEnd);
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Every position at which the caret can stand.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    int Previous => Stops.LastOrDefault(stop => stop < Caret);
    int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    /// <summary>Replaces everything. The caret stays where it is, as far as the new text reaches.</summary>
    public void Reset(string text)
    {
        Text = text;
        MoveTo(Stops.Last(stop => stop <= Caret));
    }

    public void MoveTo(int position, bool selecting = false) =>
        (Caret, otherEnd) = (position, selecting ? otherEnd : position);

    public void SelectAll() => (otherEnd, Caret) = (0, Text.Length);

    /// <summary>Puts text in place of the selection, without its line breaks and other control characters.</summary>
    public void Type(string text)
    {
        var room = LongestText - Text.Length + Selection.Length;
        var kept = string.Concat(text.EnumerateRunes()
            .Where(character => !System.Text.Rune.IsControl(character))
            .TakeWhile(character => (room -= character.Utf16SequenceLength) >= 0));
        Text = Text[..SelectionStart] + kept + Text[SelectionEnd..];
        MoveTo(SelectionStart + kept.Length);
    }

    /// <summary>Carries out a key that moves the caret or deletes.</summary>
    public void Press(Key key, bool shift)
    {
        var collapses = Selection != "" && !shift;
        switch (key)
        {
            case Key.Left:
                MoveTo(collapses ? SelectionStart : Previous, shift);
                break;
            case Key.Right:
                MoveTo(collapses ? SelectionEnd : Next, shift);
                break;
            case Key.Home or Key.End:
                MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                if (Selection == "")
                    MoveTo(key == Key.Delete ? Next : Previous, selecting: true);
                Type("");
                break;
        }
    }
}
