/*
 * Turns the arguments into a run of the game or of the local server, and returns the exit code.
 * Run parses first and reports only the first usage error, with code 2. Start then opens the data
 * folder, reads the settings from it and applies the options to them, and branches on --serve.
 * StartException, HostException and ServerStartException thrown on the way end in Run as one line
 * on standard error with code 1, while other exceptions pass through.
 */
using System.CommandLine;
using System.Net;
using Client;
using LocalServer;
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

    static readonly Option<bool> Serve = new("--serve")
    {
        Description = "Run only the local server, on the chosen server's port, until it is interrupted",
    };

    static readonly Option<string> Listen = new("--listen")
    {
        HelpName = "127.x.y.z",
        Description = "With --serve: the loopback address to listen on",
        DefaultValueFactory = _ => GameSettings.Loopback,
    };

    /// <summary>
    /// ServerProcess passes this when it starts the program again, so it is left out of the help.
    /// </summary>
    static readonly Option<bool> Attached = new("--attached") { Hidden = true };

    public static int Run(string[] args)
    {
        var command = new RootCommand("Terrace Wilds (叠野精灵), a monster-collecting role-playing game")
        {
            Data, Host, TestMode, Serve, Listen, Attached,
        };
        // --listen has a default, so its result also exists when nobody typed it. Implicit is
        // false only for a typed option, which keeps a plain start from being refused here.
        command.Validators.Add(given =>
        {
            if (given.GetResult(Listen) is { Implicit: false } && !given.GetValue(Serve))
                given.AddError("--listen needs --serve.");
        });
        command.SetAction(Start);

        var given = command.Parse(args);
        if (given.Errors is [var error, ..])
            return Report($"{error.Message} Try --help.", BadUsage);
        try
        {
            // The library's own handler would catch the exceptions before the filter below sees
            // them, so it is switched off.
            return given.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception problem) when (problem is StartException or HostException or ServerStartException)
        {
            return Report(problem.Message, Failure);
        }
    }

    static void Start(ParseResult given)
    {
        var data = DataFolder.Open(given.GetRequiredValue(Data));
        var settings = ReadSettings(given, data);
        if (given.GetValue(Serve))
            ServerHost.Serve(data, ServingPoint(given.GetRequiredValue(Listen), settings), given.GetValue(Attached));
        else
            Game.Play(data, settings);
    }

    /// <summary>
    /// Takes only the port from the settings and the address from --listen. The ! relies on
    /// ReadSettings having refused an id_server without an end point.
    /// </summary>
    static IPEndPoint ServingPoint(string address, GameSettings settings) =>
        IPAddress.TryParse(address, out var parsed)
            ? new(parsed, settings.EndPointOf(settings.id_server)!.Value.Port)
            : throw new StartException($"\"{address}\" is not an address.");

    /// <summary>The settings file, with what the options change for this run.</summary>
    static GameSettings ReadSettings(ParseResult given, DataFolder data)
    {
        var settings = SettingsFile.Read<GameSettings>(data);
        if (settings.EndPointOf(settings.id_server) == null)
            throw new StartException("The setting id_server must be 1 or 2.");
        // Absent options leave the file's values alone, and the file itself is not written, so
        // both changes last for this run only.
        if (given.GetValue(Host) is { } host)
            settings = settings.WithHost(host);
        return given.GetValue(TestMode) ? settings with { isTest = true } : settings;
    }

    static int Report(string problem, int exitCode)
    {
        // Messages from the system can span lines; joining them keeps the report to one.
        Console.Error.WriteLine(problem.ReplaceLineEndings(" "));
        return exitCode;
    }
}
