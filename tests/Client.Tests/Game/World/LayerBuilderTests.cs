/*
 * Checks which model, turn, place and size the layer builder picks for land, paths and ramps, and
 * what it leaves standing when a layer's data is faulty. Layer turns small drawings into a three
 * by three layer with its top at 5 and a thickness of 3, and Build has the controller create the
 * nodes. Yaw counts clockwise from north.
 */
namespace Client.Tests;

public sealed class LayerBuilderTests : IDisposable
{
    readonly ScreenDriver screen = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// The middle cell is the one tested. In \"ggg|ggd|ggg\" only its eastern neighbour differs, so
    /// it becomes an edge turned by 90; with the gap to the north, as in the row before, the turn
    /// is 0.
    /// </summary>
    [Theory]
    [InlineData("...|.g.|...", "GrassLone", 0)]
    [InlineData("ggg|ggg|ggg", "GrassInner", 0)]
    [InlineData("g.g|ggg|ggg", "GrassEdge", 0)]
    [InlineData("ggg|ggd|ggg", "GrassEdge", 90)]
    [InlineData("ggg|gdd|gdd", "DesertCorner", 0)]
    [InlineData("ggg|.gg|g.g", "GrassCorner", 270)]
    [InlineData("...|ggg|...", "GrassStrip", 90)]
    [InlineData(".g.|.g.|...", "GrassCape", 180)]
    public void ALandTileOpensTowardWhateverDiffers(string drawing, string model, float yaw)
    {
        var layer = Layer(land: drawing);

        var tile = Build(layer).listClipObj.Single(node => Cell.Of(node.Position) == new Cell(1, 1));

        Assert.Equal((model, yaw), (tile.Name, MathF.Round(tile.Euler.Y)));
        // Top 5 less thickness 3 puts the foot of a tile at 2. An inner tile has its origin near
        // the top instead, 0.03 below it.
        Assert.Equal(model == "GrassInner" ? 4.97f : 2, tile.Position.Y, tolerance: 1e-4f);
        Assert.Equal(new(1, 3, 1), tile.LocalScale);
    }

    /// <summary>
    /// A quarter depends on the two sides it touches and the diagonal between them. In
    /// \".p.|.pp|...\" the path goes on to the north and east but not to the north-east, which
    /// gives that quarter a notch.
    /// </summary>
    [Theory]
    [InlineData("...|.p.|...", -1, -1, "Corner", 0)]
    [InlineData("...|.p.|...", 1, -1, "Corner", 270)]
    [InlineData("...|.p.|...", -1, 1, "Corner", 90)]
    [InlineData("...|ppp|...", 1, 1, "Edge", 90)]
    [InlineData(".p.|.pp|...", 1, 1, "Notch", 180)]
    [InlineData("ppp|ppp|ppp", 1, 1, "Inner", 0)]
    public void APathIsLaidInQuarters(string drawing, int east, int north, string model, float yaw)
    {
        var layer = Layer(decals: drawing);

        // Quarters are centred a quarter unit from the middle of the cell, so -1 in a row means
        // 0.75 and 1 means 1.25.
        var place = new Vector3(1 + east / 4f, 5, 1 + north / 4f);
        var quarter = Build(layer).listClipObj.Single(node => node.Position == place);

        Assert.Equal(("GrassPath" + model, yaw), (quarter.Name, MathF.Round(quarter.Euler.Y)));
    }

    [Fact]
    public void ARampIsAsLongAsItsLayerIsThick()
    {
        var layer = Layer();
        layer.listSlopeInfo.Add(new() { pos = new(2, 5, 1), way = 3 });

        var ramp = Assert.Single(Build(layer).listClipObj);

        // A length of 3 centred on X 1 spans -0.5 to 2.5, so the ramp starts at the far edge of
        // its cell at X 2 and runs west.
        Assert.Equal((new Vector3(1, 2, 1), new Vector3(1, 3, 3)), (ramp.Position, ramp.LocalScale));
        // Ways count quarter turns: 3 times 90 is 270.
        Assert.Equal(270, ramp.Euler.Y, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFaultyLayerIsShownAsFarAsItGot(bool unknownKind)
    {
        // The only grass is in the south-west cell, index 0, 0, which is built before the fault is
        // met.
        var layer = Layer(land: "...|...|g..");
        layer.listObsInfo[0][0] = 101;
        // The unknown kind sits in the last cell; the other case empties the decal list, so that
        // indexing it fails.
        if (unknownKind)
            layer.listMapInfo[2][2] = 9;
        else
            layer.listDecalInfo.Clear();

        Assert.Equal(["GrassLone"], Build(layer).listClipObj.Select(node => node.Name));
        screen.Log.Allow("MapClip表里没有该数据");
        screen.Log.Expect("Error, 更新场景信息出错");
        screen.Log.Expect(unknownKind ? "No map piece" : "out of range");
    }

    static MapLayerController Build(MapLayerInfo layer) =>
        TerrainSketch.Build(layer).FirstChild!.Get<MapLayerController>();

    /// <summary>Three rows of three cells, north first: grass, desert, path or nothing.</summary>
    static MapLayerInfo Layer(string land = "...|...|...", string decals = "...|...|...")
    {
        return TerrainSketch.Layer(size: 3, top: 5, thickness: 3, Read(land), Read(decals));

        // The second index grows to the north while the drawing starts there, hence 2 - j: j = 2
        // reads the first row.
        static Func<int, int, MapClipType> Read(string drawing) => (i, j) => drawing.Split('|')[2 - j][i] switch
        {
            'g' => MapClipType.Land_Grass,
            'd' => MapClipType.Land_Desert,
            'p' => MapClipType.Decal_Grass,
            _ => MapClipType.Null,
        };
    }
}
