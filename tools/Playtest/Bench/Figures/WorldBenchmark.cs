using static Stage.InputEvent;

namespace Playtest;

/// <summary>Walking up and down the village street, with the main screen and the mini map on.</summary>
sealed class WorldBenchmark : Benchmark
{
    /// <summary>How long the street is, at 60 frames a second.</summary>
    const int Frames = 200;

    protected override void Measure()
    {
        var empty = EmptyFrame;
        using var game = GameDriver.InWorld(save => save.At(1, new(56, 10, 65)), Host);
        game.FrameTime = 1 / 60.0;
        var frame = Median(3, () => ThereAndBack(game, () => MedianFrame(game, Frames)));
        Report("frame.world.ms", frame);
        Report("frame.world.ratio", frame / empty);
        Report("frame.world.bytes", ThereAndBack(game, () => BytesPerFrame(game, Frames)));
    }

    static double ThereAndBack(GameDriver game, Func<double> measure) => new[] { Key.D, Key.A }.Average(key =>
    {
        game.Send(new KeyDown(key));
        var figure = measure();
        game.Send(new KeyUp(key));
        return figure;
    });
}
