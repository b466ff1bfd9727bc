using Silk.NET.OpenGL;
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>Draws a frame into the window: the cameras with OpenGL, then the canvas over them with Skia.</summary>
sealed class Compositor : IDisposable
{
    public const int StencilBits = 8;

    readonly GlWindow window;
    readonly GRGlInterface functions;
    readonly GRContext skia;
    readonly SceneRenderer cameras;
    readonly SkiaPainter painter;
    Letterbox letterbox;
    SKSurface? surface;

    public Compositor(GlWindow window, SystemFont font)
    {
        this.window = window;
        // GLX makes up an address for any name, and Skia would crash calling what it took for EGL.
        functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name));
        skia = GRContext.CreateGl(functions)
            ?? throw new HostException("The graphics driver's OpenGL 3.3 cannot be used.");
        cameras = new(window.Gl, new TextRasterizer(font));
        painter = new(font, new(skia, cameras.PictureOf));
    }

    /// <param name="smooth">Multisamples even where that is too slow for play.</param>
    public void Draw(bool smooth = false)
    {
        var canvas = FitSurface().Canvas;
        Clear(window.Gl);
        cameras.Multisampling = smooth || cameras.IsAccelerated;
        cameras.Render(letterbox.Left, letterbox.Bottom, letterbox.Width, letterbox.Height);

        // Skia remembers the GL state that it left, which is no longer so.
        skia.ResetContext();
        painter.Begin(canvas, letterbox);
        Log.Guard<IPainter>(painter, Canvas.Paint);
        painter.End();
        skia.Flush();
    }

    /// <summary>The frame that was drawn and not yet presented.</summary>
    public Screenshot ReadBack()
    {
        var bitmap =
            new SKBitmap(letterbox.WindowWidth, letterbox.WindowHeight, SKColorType.Rgba8888, SKAlphaType.Opaque);
        surface!.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Premul), bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return new(bitmap, letterbox);
    }

    public void Dispose()
    {
        painter.Dispose();
        cameras.Dispose();
        surface?.Dispose();
        skia.Dispose();
        functions.Dispose();
    }

    static void Clear(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    SKSurface FitSurface()
    {
        var wanted = window.Letterbox;
        if (surface != null && wanted == letterbox)
            return surface;

        letterbox = wanted;
        surface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8);
        using var target =
            new GRBackendRenderTarget(wanted.WindowWidth, wanted.WindowHeight, 0, StencilBits, framebuffer);
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
