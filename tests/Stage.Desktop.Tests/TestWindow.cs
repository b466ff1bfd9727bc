namespace Stage.Desktop.Tests;

/// <summary>A real window for one test. It draws only when a picture is asked for.</summary>
sealed class TestWindow(int width = 1280, int height = 720) : IDriverHost, IDisposable
{
    public DesktopHost Desktop { get; } = new("Test", width, height, silent: true);

    public Platform Platform => Desktop.Platform;

    public void Draw()
    {
    }

    public Screenshot Capture() => Desktop.Capture();

    /// <summary>Runs frames as the game's own loop does, until all the system's events have been applied.</summary>
    public void TakeEvents()
    {
        do
            Desktop.RunFrame(Scene.Current, 1 / 60.0);
        while (Input.HasQueued);
    }

    public void Dispose() => Desktop.Dispose();
}
