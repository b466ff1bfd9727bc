/*
 * Holds colours as four floats and converts them from and to text and bytes. Parse relies on
 * TryParse, which first brings each accepted notation to eight hex digits and then cuts one number
 * into channels. Arithmetic leaves channels unclamped; ToByte clamps them on the way out.
 */
using System.Globalization;

namespace Stage;

/// <summary>A colour whose channels run from 0 to 1; alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Alpha is multiplied too, so tinting with a half-transparent colour halves the opacity.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>
    /// Extrapolates when t lies outside 0 to 1.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    /// <inheritdoc cref="TryParse"/>
    public static Color Parse(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"\"{html}\" is not a colour");

    /// <summary>Reads "#RGB", "#RRGGBB", "#RRGGBBAA" or a basic HTML colour name. A failure gives white.</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        // Fills in what the short forms leave out: "#f80" becomes "ff8800ff", with full alpha.
        // Other text after '#' passes through for the check below to judge. Names match in lower
        // case only.
        var digits = html switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}ff",
            ['#', _, _, _, _, _, _] => $"{html[1..]}ff",
            ['#', ..] => html[1..].ToString(),
            "white" => "ffffffff",
            "black" => "000000ff",
            "red" => "ff0000ff",
            "green" => "008000ff",
            "blue" => "0000ffff",
            "yellow" => "ffff00ff",
            _ => "",
        };
        // The length must be checked as well, because "#ff" would otherwise parse as the number
        // 255.
        var valid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            && digits.Length == 8;
        color = valid ? new(Channel(24), Channel(16), Channel(8), Channel(0)) : White;
        return valid;

        // The shift binds tighter than the mask: for ff8800ff, a shift of 16 leaves 0x88, which is
        // 136 / 255 or about 0.53.
        float Channel(int shift) => (rgba >> shift & 0xff) / 255f;
    }

    /// <summary>A channel as a byte.</summary>
    public static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    /// <summary>The six digits RRGGBB.</summary>
    public string ToHex() => Convert.ToHexString([ToByte(R), ToByte(G), ToByte(B)]);
}
