using System.Text;

namespace Stage;

/// <summary>Measures the one font that all text is set in.</summary>
public interface IFontMetrics
{
    /// <summary>The character's width at font size 1.</summary>
    float Advance(Rune character);
}
