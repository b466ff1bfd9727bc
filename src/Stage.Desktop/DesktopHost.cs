using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>
/// A window that shows whichever scene is running and feeds it the player's input. One thread uses it.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    readonly SystemFont font = SystemFont.Find();
    readonly GlWindow window;
    readonly Compositor compositor;
    readonly InputTranslator input;
    readonly Speaker? speaker;

    /// <exception cref="HostException">There is no display, no OpenGL 3.3 or no Chinese font.</exception>
    public DesktopHost(string title, int width = 1280, int height = 720, bool silent = false)
    {
        window = new(title, width, height);
        compositor = new(window, font, window.IsAccelerated);
        input = new(() => window.Letterbox);
        speaker = silent ? null : Speaker.TryOpen();
        Platform = new() { Font = font, TextInput = new InputMethod(window), Audio = speaker };
    }

    /// <summary>What a scene needs of this window. The stores are still those in memory.</summary>
    public Platform Platform { get; }

    /// <summary>The player closed the window, or the system asked the program to end.</summary>
    public bool CloseRequested { get; private set; }

    public bool IsMinimised { get; private set; }

    internal GlWindow Window => window;

    /// <summary>Prepares in the background what the first picture will need, before there is a window.</summary>
    public static void BeginWarmUp() => Task.Run(() => Log.Guard(SpriteDrawings.WarmUpParser));

    /// <summary>Runs the scene in real time until the game quits or the window is closed.</summary>
    public void Run(Scene scene)
    {
        var pacer = new FramePacer();
        var hasVsync = window.TrySetVsync(true);
        var lastFrame = Stopwatch.GetTimestamp();
        while (!CloseRequested && !scene.QuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            RunFrame(scene, Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            pacer.Wait(hasVsync && !IsMinimised ? window.RefreshRate : null);
        }
    }

    /// <summary>Takes in what the player did, steps the scene and, unless the window is minimised, draws it.</summary>
    public void RunFrame(Scene scene, double seconds)
    {
        while (TryTakeEvent(out var happening))
            input.Translate(happening);
        scene.SetFocus(!IsMinimised);
        scene.Step(seconds);
        speaker?.Feed();
        if (!IsMinimised)
            Draw();
    }

    /// <summary>Keeps the window responsive while something other than the player drives the scene.</summary>
    public void DiscardInput()
    {
        while (TryTakeEvent(out _))
        {
        }
    }

    /// <summary>Shows the running scene as it stands.</summary>
    public void Draw()
    {
        compositor.Draw();
        window.Present();
    }

    /// <summary>
    /// Waits until the graphics driver has drawn all that it was given, so that a frame can be timed.
    /// </summary>
    public void FinishDrawing() => window.Gl.Finish();

    /// <summary>Shows the running scene as it stands, and keeps the picture.</summary>
    public Screenshot Capture()
    {
        compositor.Draw(smooth: true);
        var screenshot = compositor.ReadBack();
        window.Present();
        return screenshot;
    }

    public void Dispose()
    {
        speaker?.Dispose();
        compositor.Dispose();
        window.Dispose();
    }

    unsafe bool TryTakeEvent(out SDL_Event happening)
    {
        SDL_Event next = default;
        var taken = SDL_PollEvent(&next);
        happening = next;
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
        }
        return taken;
    }
}
