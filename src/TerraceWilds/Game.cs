using Client;
using Stage.Desktop;

namespace TerraceWilds;

/// <summary>Puts the game into a window on this computer.</summary>
static class Game
{
    const string Title = "叠野精灵 Terrace Wilds";

    public static void Play(DataFolder data, GameSettings settings)
    {
        using var desktop = new DesktopHost(Title);
        var platform = desktop.Platform with
        {
            Preferences = new PreferenceFile(data.PathOf("preferences.json")),
            Credentials = new SystemCredentials(DataFolder.ApplicationName, data.Root),
        };
        using var scene = GameEntry.Start(settings, platform);
        desktop.Run(scene);
    }
}
