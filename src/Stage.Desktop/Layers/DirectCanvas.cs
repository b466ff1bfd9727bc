using Silk.NET.OpenGL;
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>For a graphics card: Skia paints the whole canvas into the window in every frame.</summary>
sealed class DirectCanvas : ICanvasLayer
{
    readonly GRGlInterface functions;
    readonly GRContext skia;
    readonly PictureCache pictures;
    readonly SpriteCache sprites = new();
    readonly SkiaPainter painter;
    Letterbox letterbox;
    SKSurface? surface;

    public DirectCanvas(SystemFont font, SceneRenderer cameras)
    {
        // GLX makes up an address for any name, and Skia would crash calling what it took for EGL.
        functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name));
        skia = GRContext.CreateGl(functions)
            ?? throw new HostException("The graphics driver's OpenGL 3.3 cannot be used.");
        pictures = new(skia, cameras.PictureOf);
        painter = new(font, sprites, pictures.Get);
    }

    // Skia reads the cameras' own textures.
    public void TakePictures()
    {
    }

    public void Draw(Letterbox screen)
    {
        if (screen != letterbox)
            FitSurface(screen);

        // Skia remembers the GL state that it left, which is no longer so.
        skia.ResetContext();
        sprites.Trim();
        painter.Begin(surface!.Canvas, letterbox, letterbox.Pixels);
        Log.Guard<IPainter>(painter, Canvas.Paint);
        painter.End();
        skia.Flush();
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable?[])[painter, sprites, pictures, surface, skia, functions])
            owned?.Dispose();
    }

    void FitSurface(Letterbox screen)
    {
        letterbox = screen;
        surface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8);
        using var target =
            new GRBackendRenderTarget(screen.WindowWidth, screen.WindowHeight, 0, GlWindow.StencilBits, framebuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
