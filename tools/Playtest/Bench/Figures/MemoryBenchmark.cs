using System.Diagnostics;

namespace Playtest;

/// <summary>The peak working set over the whole tour. It includes the server, which the game runs apart.</summary>
sealed class MemoryBenchmark : Benchmark
{
    protected override bool NeedsFreshProcess => true;

    protected override void Measure()
    {
        var pictures = Directory.CreateTempSubdirectory("terrace-wilds-");

        // The chapters' remarks are not figures.
        var figures = Console.Out;
        Console.SetOut(TextWriter.Null);
        foreach (var (name, chapter) in Catalog<Chapter>.Create(names: null))
        {
            if (chapter.Run(Window, pictures, name) is { } failure)
                throw new PlayException($"The tour failed in \"{name}\": {failure}");
        }
        Console.SetOut(figures);
        pictures.Delete(recursive: true);
        Report("memory.peak.mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20));
    }
}
