using System.Diagnostics;

namespace Playtest;

/// <summary>Measures a few related figures in the real window.</summary>
abstract class Benchmark
{
    const int WarmUpFrames = 30;

    /// <summary>Enough to outlast the game's own warming up, and to even out a passing disturbance.</summary>
    const int EmptyFrames = 4000;

    Lazy<double> emptyFrame = null!;

    protected PlayWindow Window { get; private set; } = null!;

    protected IDriverHost Host => Window;

    /// <summary>The milliseconds of clearing and swapping. One run measures them once, for all its ratios.</summary>
    protected double EmptyFrame => emptyFrame.Value;

    /// <summary>What another benchmark has left in the process would falsify this one.</summary>
    protected virtual bool NeedsFreshProcess => false;

    public static bool Run(PlayWindow window, string[]? names)
    {
        var allRan = true;
        var emptyFrame = new Lazy<double>(() => MeasureEmptyFrame(window));
        foreach (var (name, benchmark) in Catalog<Benchmark>.Create(names))
        {
            (benchmark.Window, benchmark.emptyFrame) = (window, emptyFrame);
            if (benchmark.NeedsFreshProcess && names is not [_])
                allRan &= RunApart(name, window.Size);
            else
                benchmark.Measure();
        }
        return allRan;
    }

    protected static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    /// <summary>The milliseconds that something takes.</summary>
    protected static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The middle one of several measurements.</summary>
    protected static double Median(int count, Func<double> measure) =>
        Enumerable.Range(0, count).Select(_ => measure()).Order().ElementAt(count / 2);

    protected abstract void Measure();

    /// <summary>The median milliseconds of a whole frame: stepped, drawn and swapped.</summary>
    protected double MedianFrame(StageDriver driver, int frames = 200) =>
        MedianFrame(Window, driver, WarmUpFrames, frames);

    /// <summary>The milliseconds of the one frame that follows a cause, when all before it has been drawn.</summary>
    protected double TimeFrame(StageDriver driver, Action cause)
    {
        Window.DrawsEveryFrame = true;
        driver.Frame(2);
        cause();
        var time = Time(() => driver.Frame());
        Window.DrawsEveryFrame = false;
        return time;
    }

    /// <summary>The managed bytes that stepping and drawing allocate in a frame, without the driver's own.</summary>
    protected double BytesPerFrame(StageDriver driver, int frames)
    {
        Window.DrawsEveryFrame = true;
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < frames; frame++)
        {
            driver.Scene.Step(driver.FrameTime);
            Window.Draw();
        }
        Window.DrawsEveryFrame = false;
        return (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / frames;
    }

    static double MeasureEmptyFrame(PlayWindow window)
    {
        using var stage = new StageDriver(window);
        return MedianFrame(window, stage, EmptyFrames, EmptyFrames);
    }

    static double MedianFrame(PlayWindow window, StageDriver driver, int warmUpFrames, int frames)
    {
        window.DrawsEveryFrame = true;
        driver.Frame(warmUpFrames);
        var median = Median(frames, () => Time(() => driver.Frame()));
        window.DrawsEveryFrame = false;
        return median;
    }

    static bool RunApart(string name, WindowSize size)
    {
        var program = Path.Combine(AppContext.BaseDirectory, nameof(Playtest));
        using var bench = Process.Start(program, ["bench", name, "--size", $"{size.Width}x{size.Height}"]);
        bench.WaitForExit();
        return bench.ExitCode == 0;
    }
}
