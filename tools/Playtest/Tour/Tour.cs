using System.Diagnostics;

namespace Playtest;

/// <summary>Plays chapters one after another. test.sh counts the lines that begin with "passed" and "failed".</summary>
static class Tour
{
    public static bool Run(PlayWindow window, DirectoryInfo folder, string[]? names)
    {
        folder.Create();
        var allPassed = true;
        foreach (var (name, chapter) in Catalog<Chapter>.Create(names))
        {
            var watch = Stopwatch.StartNew();
            var failure = chapter.Run(window, folder, name);
            Console.WriteLine(
                failure == null ? $"passed {name} in {watch.Elapsed.TotalSeconds:0.0} s" : $"failed {name}: {failure}");
            allPassed &= failure == null;
        }
        return allPassed;
    }
}
