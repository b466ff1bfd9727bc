using Silk.NET.OpenGL;
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>Draws a frame into the window: the cameras, then the canvas over them.</summary>
sealed class Compositor : IDisposable
{
    readonly GlWindow window;
    readonly SceneRenderer cameras;
    readonly ICanvasLayer canvas;
    readonly bool isAccelerated;
    Letterbox letterbox;

    /// <param name="isAccelerated">Draws in the way that suits a graphics card.</param>
    public Compositor(GlWindow window, SystemFont font, bool isAccelerated)
    {
        (this.window, this.isAccelerated) = (window, isAccelerated);
        cameras = new(window.Gl, new TextRasterizer(font));
        canvas = isAccelerated ? new DirectCanvas(font, cameras) : new CachedCanvas(window.Gl, font, cameras);
    }

    /// <param name="smooth">Multisamples, and finishes every picture, even where that is too slow for play.</param>
    public void Draw(bool smooth = false)
    {
        letterbox = window.Letterbox;
        cameras.Multisampling = smooth || isAccelerated;
        cameras.DrawTargets(letterbox.Scale, mayLag: !smooth);
        canvas.TakePictures();

        // The world goes first, so that the driver fills its pixels while the canvas is painted.
        cameras.DrawMain(letterbox);
        window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        canvas.Draw(letterbox);
    }

    /// <summary>The frame that was drawn and not yet presented.</summary>
    public Screenshot ReadBack()
    {
        var bitmap = new SKBitmap(letterbox.WindowWidth, letterbox.WindowHeight, isOpaque: true);
        window.Gl.ReadInto(bitmap, framebuffer: 0);
        return new(bitmap, letterbox);
    }

    public void Dispose()
    {
        canvas.Dispose();
        cameras.Dispose();
    }
}
