using System.CommandLine;
using Client;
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

    static readonly Option<string?> Host = new("--host")
    {
        HelpName = "HOST",
        Description = "Play on the server at this host name or address, for this run only",
    };

    static readonly Option<bool> TestMode = new("--test-mode")
    {
        Description = "Show the map editor's button and keep the wild monsters still",
    };

    public static int Run(string[] args)
    {
        var command = new RootCommand("Terrace Wilds (叠野精灵), a monster-collecting role-playing game")
        {
            Data, Host, TestMode,
        };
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
        Game.Play(data, ReadSettings(given, data));
    }

    /// <summary>The settings file, with what the options change for this run.</summary>
    static GameSettings ReadSettings(ParseResult given, DataFolder data)
    {
        var settings = SettingsFile.Read<GameSettings>(data);
        if (given.GetValue(Host) is { } host)
            settings = settings.WithHost(host);
        return given.GetValue(TestMode) ? settings with { isTest = true } : settings;
    }

    static int Report(string problem, int exitCode)
    {
        Console.Error.WriteLine(problem.ReplaceLineEndings(" "));
        return exitCode;
    }
}
