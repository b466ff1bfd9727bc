/*
 * Checks the terrain rules of a map built in memory, with no game running. A test draws its layers
 * as digit rows; AddLayer numbers each one, hands it to the shared map and recomputes the walkable
 * cells, so the order of the calls sets the ids. AddSlope hangs a slope on a layer already added,
 * and Drawn turns a grid back into text for comparison. The test framework builds a new instance
 * for each test, so map and log start fresh.
 */
namespace Client.Tests;

public sealed class TerrainRuleTests : IDisposable
{
    readonly LogWatch log = new();
    readonly MapInfo map = new();

    public void Dispose() => log.Dispose();

    /// <summary>Adds a layer drawn as rows of digits, the row at z = 0 first.</summary>
    MapLayerInfo AddLayer(int y, int thickness, params string[] land)
    {
        var layer = new MapLayerInfo
        {
            id = map.listMapLayerInfo.Count + 1,
            layerPosY = y,
            layerHeight = thickness,
            listMapInfo = [.. land.Select(row => row.Select(digit => digit - '0').ToList())],
        };
        map.AddMapLayerInfo(layer);
        // A new layer can cover cells of those added before it, so walkability is worked out again
        // after each one.
        map.UpdateCanMoveInfo([]);
        return layer;
    }

    static SlopeInfo AddSlope(MapLayerInfo layer, int x, int z, int way)
    {
        var slope = new SlopeInfo { id = layer.listSlopeInfo.Count + 1, pos = new(x, layer.layerPosY, z), way = way };
        slope.UpdateInfo(layer);
        layer.listSlopeInfo.Add(slope);
        return slope;
    }

    static string Drawn(List<List<int>> grid) => string.Join('/', grid.Select(row => string.Concat(row)));

    [Fact]
    public void LandIsWalkableUnlessSomethingStandsOnIt()
    {
        // Of this layer only x = 7 stays walkable, the one cell that the ground layer directly
        // above leaves uncovered.
        var below = AddLayer(0, 1, "11111111");
        var ground = AddLayer(1, 1, "11111110");
        AddSlope(AddLayer(2, 1, "10000000"), 1, 0, way: 1);
        // This layer covers the whole row too, but high enough above the others to block nothing.
        AddLayer(4, 1, "11111111");
        ground.listObsInfo = [[0, 0, 101]];
        // Character 1 blocks cell 3, since 3.9 is cut down and not rounded. Character 2 would
        // block cell 4 but is named in the call below, 3 stands off the layer's height, and 4
        // keeps the default canPass.
        ground.listNpcInfo =
        [
            new() { id = 1, pos = new(3.9f, 1, 0), canPass = false },
            new() { id = 2, pos = new(4, 1, 0), canPass = false },
            new() { id = 3, pos = new(5, 1.5f, 0), canPass = false },
            new() { id = 4, pos = new(6, 1, 0) },
        ];

        map.UpdateCanMoveInfo([2]);

        Assert.Equal("00001110", Drawn(ground.listCanMoveInfo));
        Assert.Equal("00000001", Drawn(below.listCanMoveInfo));
    }

    [Theory]
    [InlineData(2.5f, 1.6f, 1.75f)]
    [InlineData(2.5f, 2.6f, 2.6f)]
    [InlineData(3.5f, 4.4f, 4.25f)]
    public void AStepStopsAQuarterFromTheCentreTowardABlockedCell(float from, float to, float expected)
    {
        var layer = AddLayer(3, 1, "10111");

        // Cell centres lie on whole numbers: 1.6 belongs to cell 2, whose neighbour 1 has no land,
        // so x stops at 1.75. The grid's edge blocks in the same way, which gives 4.25 and turns z
        // = 0.4 into 0.25. The height becomes the layer's.
        Assert.Equal(new(expected, 3, 0.25f), map.CheckMovePos(layer, new(from, 9, 0), new(to, 9, 0.4f)));
    }

    /// <summary>
    /// A free position, or one with no free neighbour, comes back unchanged, height included.
    /// Otherwise the result is a cell centre at the layer's height; z + 1 is tried before z - 1,
    /// and that before the corners.
    /// </summary>
    [Theory]
    [InlineData("111/111/111", 1.5f, 9, 1.5f)]
    [InlineData("111/101/111", 1, 3, 2)]
    [InlineData("111/100/101", 1, 3, 0)]
    [InlineData("101/000/100", 2, 3, 0)]
    [InlineData("000/000/000", 1.5f, 9, 1.5f)]
    public void ABlockedPositionMovesToTheFirstFreeNeighbour(string land, float x, float y, float z) =>
        Assert.Equal(new(x, y, z), map.GetNearCanMovePos(AddLayer(3, 1, land.Split('/')), new(1.5f, 9, 1.5f)));

    [Fact]
    public void SightIsBlockedTheSameInBothDirections()
    {
        AddLayer(0, 1, "11011");

        Assert.True(map.CheckTwoPosCanLineMove(new(4, 0, 0), new(3, 0, 0)));
        Assert.False(map.CheckTwoPosCanLineMove(new(0, 0, 0), new(4, 0, 0)));
        Assert.False(map.CheckTwoPosCanLineMove(new(4, 0, 0), new(0, 0, 0)));
        // Both cells are free and adjacent here; the difference in height alone blocks the line.
        Assert.False(map.CheckTwoPosCanLineMove(new(0, 0, 0), new(1, 0.5f, 0)));
    }

    [Fact]
    public void ASlopeRunsOneCellForEachUnitOfThickness()
    {
        // The layer's top is at 4 and its thickness 3, so the slope covers x = 5 to 7 and needs
        // land at height 1 on x = 8. Until a layer provides it, there is no landing and the check
        // fails.
        var slope = AddSlope(AddLayer(4, 3, "000010000"), 5, 0, way: 1);
        Assert.Equal(SlopeInfo.NoLanding, slope.GetDownGridPos(map));
        Assert.False(slope.CheckSlopeInfo(map));

        AddLayer(1, 1, "111111111");

        Assert.True(slope.CheckSlopeInfo(map));
        Assert.Equal([new(5, 4, 0), new(6, 4, 0), new(7, 4, 0)], slope.listPos);
        Assert.Equal<Vector3>(
            [new(4, 4, 0), new(5, 4, 0), new(7.2f, 1, 0), new(8, 1, 0)],
            [slope.GetUpGridPos(map), slope.GetUpMovePos(), slope.GetDownMovePos(), slope.GetDownGridPos(map)]);
    }

    [Fact]
    public void RepairRemovesWhatCannotStandAndThenHasNothingLeftToDo()
    {
        AddLayer(0, 1, "11111", "11111", "11111", "11111");
        var layer = AddLayer(2, 2, "00100", "11001", "00000", "11001");
        AddLayer(3, 1, "00000", "00001");
        AddSlope(layer, 1, 1, way: 1);
        // Thickness 2 makes slope 1 cover x = 1 and 2, so this one begins on a cell already taken.
        AddSlope(layer, 2, 1, way: 0);
        AddSlope(layer, 3, 3, way: 3);
        AddSlope(layer, 4, 0, way: 2);
        layer.listDecalInfo = [[], [11, 11, 0, 0, 11]];
        layer.listObsInfo = [[101], [101, 0, 0, 0, 101], [], [50]];

        // True means that something was changed, which is why the second call further down must
        // return false.
        Assert.True(layer.CheckMapLayer(map));

        Assert.Equal([1, 3], layer.listSlopeInfo.Select(slope => slope.id));
        Assert.Equal("00100/10001/00000/11001", Drawn(layer.listMapInfo));
        Assert.Equal([[], [11, 0, 0, 0, 0]], layer.listDecalInfo);
        // The item at z = 0 had no land, the one at x = 4 lies under the layer above, and 50 goes
        // although it stands on land. Short rows keep their length.
        Assert.Equal([[0], [101, 0, 0, 0, 0], [], [0]], layer.listObsInfo);
        Assert.False(layer.CheckMapLayer(map));
        log.Expect("南");
    }

    [Fact]
    public void CharactersOfOtherLayersAreRemoved()
    {
        var layer = AddLayer(0, 1, "1");
        layer.listNpcInfo = [new() { id = 7, id_maplayer = 9 }, new() { id = 8, id_maplayer = layer.id }];

        Assert.True(layer.CheckNpc());

        Assert.Equal(8, layer.listNpcInfo.Single().id);
        log.Expect("Error, Npc设置有误, id_npc = 7");
    }
}
