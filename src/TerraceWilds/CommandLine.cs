using System.CommandLine;
using Stage.Desktop;

namespace TerraceWilds;

/// <summary>The program's options. Whatever keeps it from starting is reported in one line.</summary>
static class CommandLine
{
    const int Failure = 1;
    const int BadUsage = 2;

    static readonly Option<string> Data = new("--data")
    {
        HelpName = "DIR",
        Description = "Keep the settings, preferences, saves and log in this folder",
        DefaultValueFactory = _ => DataFolder.Usual,
    };

    public static int Run(string[] args)
    {
        var command = new RootCommand("Terrace Wilds (叠野精灵), a monster-collecting role-playing game") { Data };
        command.SetAction(Start);

        var given = command.Parse(args);
        if (given.Errors is [var error, ..])
            return Report($"{error.Message} Try --help.", BadUsage);
        try
        {
            return given.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception problem) when (problem is StartException or HostException)
        {
            return Report(problem.Message, Failure);
        }
    }

    static void Start(ParseResult given)
    {
        var data = DataFolder.Open(given.GetRequiredValue(Data));
        using var log = new LogFile(data.PathOf("game.log"));
        Game.Play(data);
    }

    static int Report(string problem, int exitCode)
    {
        Console.Error.WriteLine(problem.ReplaceLineEndings(" "));
        return exitCode;
    }
}
