using System.Diagnostics;

namespace Playtest;

/// <summary>Measures a few related figures in the real window.</summary>
abstract class Benchmark
{
    const int WarmUpFrames = 30;

    PlayWindow window = null!;

    protected IDriverHost Host => window;

    public static bool Run(PlayWindow window, string[]? names)
    {
        foreach (var (_, benchmark) in Catalog<Benchmark>.Create(names))
        {
            benchmark.window = window;
            benchmark.Measure();
        }
        return true;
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
    protected double MedianFrame(StageDriver driver, int frames = 200)
    {
        window.DrawsEveryFrame = true;
        driver.Frame(WarmUpFrames);
        var median = Median(frames, () => Time(() => driver.Frame()));
        window.DrawsEveryFrame = false;
        return median;
    }

    /// <summary>The milliseconds of the one frame that follows a cause, when all before it has been drawn.</summary>
    protected double TimeFrame(StageDriver driver, Action cause)
    {
        window.DrawsEveryFrame = true;
        driver.Frame(2);
        cause();
        var time = Time(() => driver.Frame());
        window.DrawsEveryFrame = false;
        return time;
    }

    /// <summary>The managed bytes that stepping and drawing allocate in a frame, without the driver's own.</summary>
    protected double BytesPerFrame(StageDriver driver, int frames)
    {
        window.DrawsEveryFrame = true;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            driver.Scene.Step(driver.FrameTime);
            window.Draw();
        }
        window.DrawsEveryFrame = false;
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }
}
