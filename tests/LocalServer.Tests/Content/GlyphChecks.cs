using System.Text;
using Stage.Desktop;

namespace LocalServer.Tests;

/// <summary>That the system's Chinese font can draw every character of the content and of the game's own texts.</summary>
static class GlyphChecks
{
    // A stand-in font is not counted on: a player's machine may have none but the Chinese one.
    static readonly (string Folder, string Pattern)[] Sources =
        [("content", "*"), ("src/Client", "*.cs"), ("src/LocalServer", "*.cs")];

    public static void Run(Findings findings)
    {
        var font = SystemFont.Find();
        foreach (var (folder, pattern) in Sources)
        {
            var files = Directory.GetFiles(
                Path.Combine(ContentFolder.Root, "..", folder), pattern, SearchOption.AllDirectories);
            findings.Require(files.Length > 0, $"{folder} holds no {pattern}");
            foreach (var file in files)
                foreach (var character in File.ReadAllText(file).EnumerateRunes().Distinct())
                    findings.Require(
                        Rune.IsControl(character) || font.Has(character),
                        $"{Path.GetFileName(file)}: the font has no {character} (U+{character.Value:X4})");
        }
    }
}
