/*
 * Builds the island sketched below three times, once for each kind of land, and pictures the row
 * from afar and from close by. Layer turns the sketch into the land, paths and ramps of one
 * height, and At reads single cells of it.
 */
namespace Playtest;

/// <summary>An island of each land, with every piece of cliff and path, and ramps in all four directions.</summary>
sealed class TilesChapter : Chapter
{
    // Digits are the height of the land, and "p" is a path on the lowest layer. The last row is the nearest.
    static readonly string[] Island =
    [
        ".0000000000.",
        "00004440000.",
        "000044420100",
        "000044220000",
        "000022220110",
        "010000000100",
        "0100ppp00100",
        "000pp0ppp000",
        ".p0ppppp0000",
        ".000p0000.0.",
    ];

    /// <summary>
    /// Rows count from the nearest: (2, 3, 5, 3) stands in column 3 of row 5, beside the land of
    /// height 2 that starts at column 4.
    /// </summary>
    static readonly (int Top, int Column, int Row, int Way)[] Ramps =
        [(1, 1, 2, 2), (1, 9, 8, 0), (1, 10, 4, 1), (2, 3, 5, 3)];

    protected override void Play()
    {
        using var screen = new ScreenDriver(Host);
        var camera = Template
            .Parse("""<Camera pos="18.5,15,-13" rot="40,0,0" background="#d8eef5" sky="#5fb2ee" fog="30~70" />""")
            .Instantiate();
        var water = screen.Pool.GetPoolObj("Water", PoolType.GameObj, Scene.Root)!;
        (water.Position, water.LocalScale) = (-Vector3.UnitY, new(10, 1, 10));
        for (var kind = 0; kind < 3; kind++)
        {
            // The raised layers are as thick as they are high, so their cliffs reach down to
            // height 0.
            var island = TerrainSketch.Build(
                Layer(0, 1, kind), Layer(1, 1, kind), Layer(2, 2, kind), Layer(4, 4, kind));
            island.Position = new(13 * kind, 0, 0);
        }
        screen.Frame();
        Shot("tiles");

        (camera.Position, camera.Euler) = (new(10, 2.6f, -2.5f), new(14, -8, 0));
        screen.Frame();
        Shot("tiles-near");
    }

    static MapLayerInfo Layer(int top, int thickness, int kind)
    {
        // The lowest layer lies under everything except '.', while a higher one takes only its own
        // digit. Adding kind relies on the lands, and likewise the decals, following one another
        // in the enum in the same order.
        var layer = TerrainSketch.Layer(
            Island[0].Length,
            top,
            thickness,
            (i, j) => (top == 0 ? At(i, j) != '.' : At(i, j) == '0' + top) ? MapClipType.Land_Grass + kind : 0,
            (i, j) => top == 0 && At(i, j) == 'p' ? MapClipType.Decal_Grass + kind : MapClipType.Null);
        layer.listSlopeInfo.AddRange(Ramps.Where(ramp => ramp.Top == top)
            .Select(ramp => new SlopeInfo { pos = new(ramp.Column, top, ramp.Row), way = ramp.Way }));
        return layer;
    }

    /// <summary>
    /// Row 0 is the last string and row 9 the first. The layers are as long as the sketch is wide,
    /// 12, so the rows beyond its ten read as empty.
    /// </summary>
    static char At(int column, int row) => row < Island.Length ? Island[^(row + 1)][column] : '.';
}
