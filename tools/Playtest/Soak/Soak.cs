namespace Playtest;

/// <summary>
/// Shakes the game without a window: spells of random play, each followed by a return to the world and a check-up.
/// The same seed plays the same way every time. test.sh counts the last line, which begins with "passed" or "failed".
/// </summary>
static class Soak
{
    public static bool Run(int seed, double minutes)
    {
        var random = new Random(seed);
        var beginning = Beginning.Of(seed);
        using var journal = new Journal();
        using var keeper = new GameKeeper(beginning, random, journal);
        var errands = new Errands(keeper, random, journal);
        var player = new RandomPlayer(keeper, errands, random, journal);
        var wayHome = new WayHome(keeper, errands, random, journal);
        string? failure = null;
        try
        {
            keeper.Start(seed);
            while (journal.Seconds < minutes * 60)
            {
                keeper.CutsConnection = true;
                for (var end = journal.Seconds + random.Next(10, 90); journal.Seconds < end;)
                    player.Move();

                keeper.CutsConnection = false;
                wayHome.Go();
                Holdings.Compare(keeper.Game);
                keeper.Growth.Measure(keeper.Game);
                journal.Count("check-ups");
            }
        }
        catch (Exception problem)
        {
            failure = problem.Message.Split('\n')[0].TrimEnd(':');
            Console.WriteLine($"The last steps of seed {seed}:\n{journal.LastSteps}\n");
            Console.WriteLine(problem is PlayException ? problem.Message : problem);
        }

        var run = $"soak {seed} ({beginning.Name})";
        Console.WriteLine(failure == null ? $"passed {run}: {journal}" : $"failed {run}: {failure}; {journal}");
        return failure == null;
    }
}
