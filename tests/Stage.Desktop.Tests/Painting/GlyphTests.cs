using System.Text;

namespace Stage.Desktop.Tests;

public sealed class GlyphTests
{
    // The content check relies on this to find what the font cannot draw.
    [Fact]
    public void ACharacterThatNoFontDefinesIsFoundMissing() => Assert.False(SystemFont.Find().Has(new Rune(0x0378)));
}
