using System.Text;

namespace Stage.Desktop.Tests;

public sealed class GlyphTests
{
    // A stand-in font is not counted on: a player's machine may have none but the Chinese one.
    [Theory]
    [InlineData("content", "*")]
    [InlineData("src/Client", "*.cs")]
    [InlineData("src/LocalServer", "*.cs")]
    public void TheFontHasAGlyphForEveryCharacter(string folder, string pattern)
    {
        var font = SystemFont.Find();
        var files = Directory.GetFiles(
            Path.Combine(ContentFolder.Root, "..", folder), pattern, SearchOption.AllDirectories);

        var missing =
            from file in files
            from character in File.ReadAllText(file).EnumerateRunes().Distinct()
            where !Rune.IsControl(character) && !font.Has(character)
            select $"{Path.GetFileName(file)}: {character} (U+{character.Value:X4})";

        Assert.NotEmpty(files);
        Assert.Empty(missing);
    }

    [Fact]
    public void ACharacterThatNoFontDefinesIsFoundMissing() => Assert.False(SystemFont.Find().Has(new Rune(0x0378)));
}
