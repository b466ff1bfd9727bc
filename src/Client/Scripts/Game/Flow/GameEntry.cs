using System.Reflection;

namespace Client;

/// <summary>The one way into the game, for the window and for tests alike.</summary>
public static class GameEntry
{
    /// <summary>Prepares in the background what the screens will need, the host's code included.</summary>
    public static void BeginWarmUp(Assembly host) => WarmUp.Begin("prefabs", host, typeof(GameEntry).Assembly);

    /// <summary>Begins a fresh scene whose first frame starts the game. The caller steps it.</summary>
    public static Scene Start(GameSettings settings, Platform? platform = null, DateTimeOffset? now = null)
    {
        var scene = Scene.Begin(platform, now);
        Load(settings);
        return scene;
    }

    /// <summary>Puts the game into the running scene, which must be empty.</summary>
    public static void Load(GameSettings settings)
    {
        GameSettings.Current = settings;
        Common.id_server = settings.id_server;
        Common.isTest = settings.isTest;
        Scene.Load("scenes/start");
    }
}
