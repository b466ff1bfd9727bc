using System.Text;
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>The system's Chinese font, and its stand-ins for the characters that it lacks.</summary>
sealed class SystemFont : IFontMetrics
{
    const float MeasuringSize = 256;

    // Small bold text is struck twice, side by side: thickened all round, a character such as 叠 would clog.
    const float SmallestThickened = 64;
    const float BoldSpread = 0.02f;

    static readonly string[] SimplifiedChinese = ["zh-Hans", "zh-CN"];

    readonly Dictionary<Rune, Glyph> glyphs = [];
    readonly SKTypeface typeface;

    SystemFont(SKTypeface typeface) => this.typeface = typeface;

    public static SystemFont Find()
    {
        const string Advice = "No Chinese font was found. Install one (on Debian, the package fonts-wqy-microhei).";
        try
        {
            return new(Match('灵') ?? throw new HostException(Advice));
        }
        catch (Exception error) when (error is DllNotFoundException or TypeInitializationException)
        {
            throw new HostException(
                "Fonts cannot be loaded. Install fontconfig (on Debian, the package libfontconfig1).", error);
        }
    }

    public float Advance(Rune character) => GlyphOf(character).Advance;

    /// <summary>The font itself has the character, and needs no stand-in for it.</summary>
    public bool Has(Rune character) => GlyphOf(character) is { Id: > 0 } glyph && glyph.Typeface == typeface;

    public float Width(string text, float size) => size * text.EnumerateRunes().Sum(Advance);

    /// <summary>Sets a line at the advances that the layout was told, from the left end of its baseline.</summary>
    public SKTextBlob? Shape(string text, float size, bool bold)
    {
        using var builder = new SKTextBlobBuilder();
        var x = 0f;
        foreach (var glyph in text.EnumerateRunes().Select(GlyphOf))
        {
            using var font = Sized(glyph.Typeface, size);
            font.Embolden = bold && size >= SmallestThickened;
            if (bold && !font.Embolden)
                builder.AddHorizontalRun([glyph.Id, glyph.Id], font, [x - BoldSpread * size, x + BoldSpread * size], 0);
            else
                builder.AddHorizontalRun([glyph.Id], font, [x], 0);
            x += glyph.Advance * size;
        }
        return builder.Build();
    }

    static SKTypeface? Match(int character) => SKFontManager.Default.MatchCharacter(null, SimplifiedChinese, character);

    // Hinting would change the widths with the window's size.
    static SKFont Sized(SKTypeface face, float size) => new(face, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    static Glyph Measure(SKTypeface face, Rune character)
    {
        using var font = Sized(face, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return new(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    Glyph GlyphOf(Rune character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;
        glyph = Measure(typeface, character);
        if (glyph.Id == 0 && Match(character.Value) is { } standIn)
            glyph = Measure(standIn, character);
        return glyphs[character] = glyph;
    }

    readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
}
