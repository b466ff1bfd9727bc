/*
 * Runs one session of the game in a window, from warm-up to the closing of the scene. If the
 * settings lack a host, a local server process is started and the settings take over its port. The
 * using declarations are disposed in reverse, so scene, window and log close before the server is
 * told to end.
 */
using Client;
using Stage.Desktop;

namespace TerraceWilds;

/// <summary>Puts the game into a window on this computer.</summary>
static class Game
{
    const string Title = "叠野精灵 Terrace Wilds";

    public static void Play(DataFolder data, GameSettings settings)
    {
        DesktopHost.BeginWarmUp();
        GameEntry.BeginWarmUp(typeof(DesktopHost).Assembly);
        using var server = settings.LacksHost() ? new ServerProcess(data) : null;
        using var log = new LogFile(data.PathOf("game.log"));
        if (server != null)
            settings = Join(server, settings);

        using var desktop = new DesktopHost(Title);
        var platform = desktop.Platform with
        {
            Preferences = new PreferenceFile(data.PathOf("preferences.json")),
            Credentials = new SystemCredentials(DataFolder.ApplicationName, data.Root),
        };
        using var scene = GameEntry.Start(settings, platform);
        desktop.Run(scene);
    }

    /// <summary>
    /// An attached server whose port cannot be had takes any free one, so the port it reports
    /// decides, not the one in the settings.
    /// </summary>
    static GameSettings Join(ServerProcess server, GameSettings settings)
    {
        var usualPort = settings.EndPointOf(settings.id_server)?.Port;
        if (server.EndPoint.Port != usualPort)
            Console.Error.WriteLine($"Port {usualPort} is in use, so the local server listens on {server.EndPoint}.");
        return settings.WithPort(server.EndPoint.Port);
    }
}
