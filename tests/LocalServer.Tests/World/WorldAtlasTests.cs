/*
 * Loads small drawn maps from a temporary folder and checks the layers, faults, dialog choices and
 * places that come out. Load writes the legend, the map's description and the given rows, then has
 * the atlas read the folder. The dialog tests use the shipped atlas instead. xUnit makes a new
 * instance for each case, so no case sees another's folder.
 */
namespace LocalServer.Tests;

public sealed class WorldAtlasTests : IDisposable
{
    const string TwoLayers = """
        {
          "id": 9, "name": "台地", "west": 1, "respawn": 10, "characters": [], "gates": [],
          "layers": [
            {"y": 2, "thickness": 2, "grounds": {"1": "Land_Snow"}},
            {"y": 0, "thickness": 1, "grounds": {"0": "Land_Desert", "a": "Land_Grass"}}
          ]
        }
        """;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ADrawingBecomesFilledLayersWithPathsObstaclesAndRamps()
    {
        // A row is its z, a space, then two characters to a cell, starting at x 1 because "west"
        // is 1. In row 0, "1:" is x 1, the two "0>" are x 2 and 3, and "a:" is x 4.
        var map = Load("# north", "1 1T~~~~~~", "0 1:0>0>a:").Maps.Single();
        var (upper, lower) = (map.listMapLayerInfo[0], map.listMapLayerInfo[1]);

        Assert.Equal([[0, 3, 0, 0, 0], [0, 3, 0, 0, 0]], upper.listMapInfo);
        // The lists are indexed by z, then x. Only the upper layer is drawn at x 1, yet the lower
        // one is filled with 2 beneath it.
        Assert.Equal([[0, 2, 2, 2, 1], [0, 2, 0, 0, 0]], lower.listMapInfo);
        // A path's decal is 10 above its ground here: 3 gives 13 and 1 gives 11. The obstacle 101
        // comes from T in the legend.
        Assert.Equal((13, 11, 101), (upper.listDecalInfo[0][1], lower.listDecalInfo[0][4], upper.listObsInfo[1][1]));
        var ramp = Assert.Single(upper.listSlopeInfo);
        // Two arrows bridge the drop from y 2 to y 0, so the ramp runs from x 1 past x 2 and 3 to
        // x 4.
        Assert.Equal((new Vector3(1, 2, 0), new Vector3(4, 0, 0)), (ramp.GetUpGridPos(map), ramp.GetDownGridPos(map)));
    }

    [Theory]
    [InlineData("0 1.0>0.", "x 2, z 0: a ramp from this layer needs 2 arrows")]
    [InlineData("0 1.0?", "x 2, z 0: '?' is not in the legend")]
    [InlineData("0 7.", "x 1, z 0: '7' is the ground of no layer")]
    [InlineData("0 1.0", "not a row")]
    public void AFaultyDrawingIsRefusedWithItsFileAndCell(string row, string fault) =>
        Assert.Contains($"terrain.txt: {fault}", Assert.Throws<InvalidDataException>(() => Load(row)).Message);

    /// <summary>
    /// A button's own action counts, not the type sent with it: button 2 of 109 means Func_Transmit
    /// though Nomal is sent. With button 0 the sent type decides, and must itself be on offer.
    /// </summary>
    [Theory]
    [InlineData(102, 0, ButtonType.Func_Restore, ButtonType.Func_Restore)]
    [InlineData(102, 0, ButtonType.Block_Npc, null)]
    [InlineData(109, 2, ButtonType.Nomal, ButtonType.Func_Transmit)]
    [InlineData(109, 3, ButtonType.Nomal, null)]
    [InlineData(109, 0, ButtonType.Func_Transmit, null)]
    public void ACharacterAcceptsOnlyWhatTheirDialogOffers(int id, int button, ButtonType sent, ButtonType? meant) =>
        Assert.Equal(meant, WorldAtlas.Shipped.Character(id)!.Choose(button, (int)sent));

    [Theory]
    [InlineData("1_61.5,10,65", true)]
    [InlineData("1_61,10", false)]
    [InlineData("1_NaN,10,65", false)]
    [InlineData("x_61,10,65", false)]
    public void APlaceIsAMapAndThreeFiniteNumbers(string text, bool isPlace) =>
        Assert.Equal(isPlace ? text : null, Place.TryParse(text, out var place) ? place.ToString() : null);

    WorldAtlas Load(params string[] rows)
    {
        var map = folder.CreateSubdirectory("map").FullName;
        File.WriteAllText(Path.Combine(folder.FullName, "legend.json"), """{"T": 101}""");
        File.WriteAllText(Path.Combine(map, "map.json"), TwoLayers);
        File.WriteAllLines(Path.Combine(map, "terrain.txt"), rows);
        return WorldAtlas.Load(folder.FullName);
    }
}
