namespace LocalServer.Tests;

public sealed class ContentTests
{
    /// <summary>Each check adds what it finds and goes on, so that one run names every fault.</summary>
    static readonly Action<Findings>[] Checks =
    [
        _ => Tool_CheckJson.CheckJson(),
        CreatureChecks.Run,
        SpeciesArtChecks.Run,
        ArtChecks.Run,
        EconomyChecks.Run,
        TextChecks.Run,
        TerrainChecks.Run,
        CharacterChecks.Run,
        JourneyChecks.Run,
        GlyphChecks.Run,
    ];

    [Fact]
    public void NothingInTheContentIsBroken()
    {
        var faults = Findings.Of(Checks);

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults)}");
    }
}
