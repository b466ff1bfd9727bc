using System.Diagnostics;
using Stage.Desktop;

namespace Playtest;

/// <summary>The real window, played by a driver. It shows only a few frames a second, so that play is quick.</summary>
sealed class PlayWindow(WindowSize size) : IDriverHost, IDisposable
{
    static readonly TimeSpan BetweenGlimpses = TimeSpan.FromMilliseconds(250);

    readonly DesktopHost desktop = new("Terrace Wilds playtest", size.Width, size.Height, silent: true);
    readonly Stopwatch sinceDrawn = Stopwatch.StartNew();
    readonly Stopwatch frame = new();

    /// <summary>With empty stores each time, so that one scene leaves nothing to the next.</summary>
    public Platform Platform =>
        desktop.Platform with { Preferences = new MemoryStore(), Credentials = new MemoryStore() };

    /// <summary>Draws every frame to its end, for timing.</summary>
    public bool DrawsEveryFrame { get; set; }

    public WindowSize Size => size;

    /// <summary>The most that stepping and drawing one frame has taken, without the driver and the server.</summary>
    public TimeSpan LongestFrame { get; set; }

    public void Step(Scene scene, double seconds)
    {
        frame.Restart();
        scene.Step(seconds);
        frame.Stop();
    }

    public void Draw()
    {
        if (!DrawsEveryFrame && sinceDrawn.Elapsed < BetweenGlimpses)
            return;
        frame.Start();
        desktop.DiscardInput();
        if (desktop.CloseRequested)
            throw new PlayException("The window was closed");
        desktop.Draw();
        desktop.FinishDrawing();
        frame.Stop();
        if (frame.Elapsed > LongestFrame)
            LongestFrame = frame.Elapsed;
        sinceDrawn.Restart();
    }

    public void SavePng(string path)
    {
        using var screenshot = desktop.Capture();
        screenshot.SavePng(path);
    }

    public void Dispose() => desktop.Dispose();
}
