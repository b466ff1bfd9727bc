using System.Text;

namespace Stage;

/// <summary>The usual widths of a Chinese font, for a scene without a window.</summary>
sealed class EstimatedFont : IFontMetrics
{
    public float Advance(Rune character) => character.Value switch
    {
        ' ' or '.' or ',' or ':' or '(' or ')' or '/' => 0.3f,
        < 0x2000 => 0.56f,
        _ => 1,
    };
}
