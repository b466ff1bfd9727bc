using System.Diagnostics;

namespace Playtest;

/// <summary>The real program's time from its start to the login form, over that of the loading sequence.</summary>
sealed class StartBenchmark : Benchmark
{
    const double SequenceMilliseconds = 2500;

    protected override void Measure() => Report("start.ratio", Median(3, TimeOneStart) / SequenceMilliseconds);

    static double TimeOneStart()
    {
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess();
        game.WaitForLoginForm();
        return watch.Elapsed.TotalMilliseconds;
    }
}
