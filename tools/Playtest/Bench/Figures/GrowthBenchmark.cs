namespace Playtest;

/// <summary>
/// A frame must cost what the camera sees, however big the map is, and a build no more than its cells.
/// </summary>
sealed class GrowthBenchmark : Benchmark
{
    const int TerraceWidth = 16;

    protected override void Measure()
    {
        var small = FrameOnField(64);
        Report("frame.field.ms", small);
        Report("frame.growth.ratio", FrameOnField(256) / small);

        var smallBuild = BuildOfField(64);
        Report("build.field.ms", smallBuild);
        Report("build.growth.ratio", BuildOfField(256) / smallBuild);
    }

    static List<MapLayerInfo> Field(int size) =>
    [
        .. Enumerable.Range(0, 3).Select(top => TerrainSketch.Layer(size, top, 1, (i, j) =>
            Math.Min(i % TerraceWidth, j % TerraceWidth) >= 5 * top ? MapClipType.Land_Grass : MapClipType.Null)),
    ];

    // The first build fills the pools; the median is one of those after it, as when the player changes maps.
    double BuildOfField(int size)
    {
        using var screen = new ScreenDriver(Host);
        var field = Field(size);
        return Median(15, () =>
        {
            Node terrain = null!;
            var milliseconds = Time(() => terrain = TerrainSketch.Build(field));
            foreach (var layer in terrain.Children)
                layer.Get<MapLayerController>().Hide();
            return milliseconds;
        });
    }

    double FrameOnField(int size)
    {
        using var screen = new ScreenDriver(Host);
        Template.Parse("""<Camera pos="24,4,16" rot="25,20,0" background="#d8eef5" sky="#5fb2ee" fog="20~38" />""")
            .Instantiate();
        TerrainSketch.Build(Field(size));
        return MedianFrame(screen);
    }
}
