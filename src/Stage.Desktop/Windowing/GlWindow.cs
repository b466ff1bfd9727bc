using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>The system's window with its OpenGL 3.3 context.</summary>
sealed unsafe class GlWindow : IDisposable
{
    public const int StencilBits = 8;

    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly SDL_GLContextState* context;

    public GlWindow(string title, int width, int height)
    {
        SetHints();
        if (!TryReachDisplay())
            throw Failure("There is no display to open a window on");

        AskForContext();
        var scale = InitialScale(width, height);
        Handle = SDL_CreateWindow(title, (int)(width * scale), (int)(height * scale), Flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw Failure("The game needs OpenGL 3.3, which the graphics driver does not offer");

        SDL_SetWindowMinimumSize(Handle, Screen.Width / 4, Screen.Height / 4);
        TrySetVsync(false);
        Gl = GL.GetApi(FindFunction);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>A graphics card does the drawing, and not the processor.</summary>
    public bool IsAccelerated => !SoftwareRenderers.Any(Gl.GetStringS(StringName.Renderer).Contains);

    /// <summary>Where the game's screen lies in the window just now.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1), SDL_GetWindowPixelDensity(Handle));
        }
    }

    /// <summary>Pictures a second of the display that the window is on, if it says.</summary>
    public float? RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : null;
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public bool TrySetVsync(bool isOn) => SDL_GL_SetSwapInterval(isOn ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void SetHints()
    {
        // A finger and the mouse each report for themselves, and the click that focuses the window counts too.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // Input fields show the unfinished composition; the system shows the candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
    }

    // An X server whose last client has just left restarts, and turns new ones away for a moment.
    static bool TryReachDisplay()
    {
        const int Attempts = 10;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy"))
                return true;
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_Delay(100);
        }
        return false;
    }

    static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    // Where windows are measured in pixels, a dense display needs a larger one, though never larger than itself.
    static float InitialScale(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        var fitting = SDL_GetDisplayUsableBounds(display, &room)
            ? 0.9f * Math.Min((float)room.w / width, (float)room.h / height)
            : 1;
        return Math.Max(1, Math.Min(SDL_GetDisplayContentScale(display), fitting));
    }

    static HostException Failure(string problem)
    {
        var reason = SDL_GetError();
        SDL_Quit();
        return new(string.IsNullOrEmpty(reason) ? $"{problem}." : $"{problem} ({reason}).");
    }
}
