namespace Playtest;

/// <summary>A frame must cost what the camera sees, however big the map is.</summary>
sealed class GrowthBenchmark : Benchmark
{
    const int TerraceWidth = 16;

    protected override void Measure()
    {
        var small = FrameOnField(64);
        Report("frame.field.ms", small);
        Report("frame.growth.ratio", FrameOnField(256) / small);
    }

    double FrameOnField(int size)
    {
        using var screen = new ScreenDriver(Host);
        Template.Parse("""<Camera pos="24,4,16" rot="25,20,0" background="#d8eef5" sky="#5fb2ee" fog="20~38" />""")
            .Instantiate();
        TerrainSketch.Build(Enumerable.Range(0, 3).Select(top => TerrainSketch.Layer(size, top, 1, (i, j) =>
            Math.Min(i % TerraceWidth, j % TerraceWidth) >= 5 * top ? MapClipType.Land_Grass : MapClipType.Null)));
        return MedianFrame(screen);
    }
}
