using System.Text;

namespace Stage;

/// <summary>One character of a text, with the colour that a tag gives it, if any.</summary>
readonly record struct Glyph(Rune Character, Color? Color, float Advance)
{
    const string OpenTag = "<color=";
    const string CloseTag = "</color>";
    const string Closers = "，。、；：？！）》」』”’…,.;:?!)%";

    public bool IsLineBreak => Character.Value == '\n';

    bool IsInWord => Character.IsAscii && Rune.IsLetterOrDigit(Character);

    /// <summary>Reads a text. A colour tag that is not well formed stays as it is written.</summary>
    public static List<Glyph> Read(string text, float fontSize, bool withTags)
    {
        var font = Scene.Current.Platform.Font;
        List<Glyph> glyphs = [];
        Stack<Color> colors = [];
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            int length;
            if (withTags && rest.StartsWith(OpenTag) && (length = rest.IndexOf('>') + 1) > 0
                && Stage.Color.TryParse(rest[OpenTag.Length..(length - 1)], out var color))
            {
                colors.Push(color);
            }
            else if (rest.StartsWith(CloseTag) && colors.TryPop(out _))
            {
                length = CloseTag.Length;
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var character, out length);
                if (character.Value == '\n' || !Rune.IsControl(character))
                    glyphs.Add(
                        new(character, colors.Count > 0 ? colors.Peek() : null, font.Advance(character) * fontSize));
            }
            rest = rest[length..];
        }
        return glyphs;
    }

    /// <summary>Chinese breaks anywhere but before closing punctuation; Latin words and numbers stay whole.</summary>
    public bool MayBreakAfter(Glyph previous) =>
        !(IsInWord && previous.IsInWord) && !(Character.IsBmp && Closers.Contains((char)Character.Value));
}
