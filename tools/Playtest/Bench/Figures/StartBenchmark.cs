using System.Diagnostics;

namespace Playtest;

/// <summary>The real program's time from its start to the login form, over that of the loading sequence.</summary>
sealed class StartBenchmark : Benchmark
{
    const double SequenceMilliseconds = 2500;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    protected override void Measure() => Report("start.ratio", Median(3, TimeOneStart) / SequenceMilliseconds);

    static double TimeOneStart()
    {
        var data = Directory.CreateTempSubdirectory("terrace-wilds-");
        var program = Path.Combine(AppContext.BaseDirectory, "TerraceWilds");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(program, ["--data", data.FullName]);
        try
        {
            while (!LogOf(data).Contains(LoginController.HandshakeDoneLine))
            {
                if (game.WaitForExit(10) || watch.Elapsed > Patience)
                    throw new PlayException($"The game did not reach its login form. Its log:\n{LogOf(data)}");
            }

            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    static string LogOf(DirectoryInfo data)
    {
        if (data.GetFiles("game.log") is not [var log])
            return "";
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
