/*
 * Declares the tool's subcommands, parses the arguments and returns the chosen action's result as
 * the exit code. The tour, bench and look actions go through InWindow, which opens a window for
 * them and disposes of it afterwards; soak runs without one. Success is 0 and failure is 1 in all
 * of them.
 */
using System.CommandLine;
using Playtest;
using Stage.Desktop;

// Recursive lets the option stand after a subcommand as well as before it.
var size = new Option<WindowSize>("--size")
{
    Description = "The window's size",
    HelpName = "WxH",
    Recursive = true,
    DefaultValueFactory = _ => new(1280, 720),
    CustomParser = WindowSize.Parse,
};

var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
var chapters = Catalog<Chapter>.Argument("CHAPTER");
var tour = new Command("tour", "Plays through the real window and saves a PNG of each screen") { folder, chapters };
tour.SetAction(
    given => InWindow(given, window => Tour.Run(window, given.GetRequiredValue(folder), given.GetValue(chapters))));

var benchmarks = Catalog<Benchmark>.Argument("NAME");
var bench = new Command("bench", "Prints one \"name value\" a line") { benchmarks };
bench.SetAction(given => InWindow(given, window => Benchmark.Run(window, given.GetValue(benchmarks))));

var seed = new Argument<int>("SEED") { Description = "The same seed plays the same way" };
var minutes = new Argument<double>("MINUTES") { Description = "How long to play, in game time" };
var soak = new Command("soak", "Plays at random without a window, and fails if anything breaks") { seed, minutes };
soak.SetAction(given => Soak.Run(given.GetValue(seed), given.GetValue(minutes)) ? 0 : 1);

var look = new LookCommand();
look.SetAction(given => InWindow(given, window => look.Run(window, given)));

return new RootCommand("Plays Terrace Wilds without a player") { size, tour, bench, soak, look }.Parse(args).Invoke();

// The play function's false and a HostException both end in exit code 1, but only the exception is
// printed here, so play has to report its own failures.
int InWindow(ParseResult given, Func<PlayWindow, bool> play)
{
    try
    {
        GameEntry.BeginWarmUp(typeof(DesktopHost).Assembly);
        using var window = new PlayWindow(given.GetValue(size));
        return play(window) ? 0 : 1;
    }
    catch (HostException problem)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
}
