using Silk.NET.OpenGL;
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>A camera's picture, brought over to where the processor can paint with it.</summary>
sealed class PictureCopy : IDisposable
{
    readonly SKBitmap bitmap;

    public PictureCopy(int width, int height)
    {
        bitmap = new(width, height);
        Image = SKImage.FromPixels(bitmap.Info, bitmap.GetPixels());
    }

    /// <summary>It shares the bitmap's memory, and so shows each new picture.</summary>
    public SKImage Image { get; }

    /// <summary>Counts the pictures that it has held.</summary>
    public int Edition { get; private set; }

    public void Take(GL gl, uint framebuffer)
    {
        gl.ReadInto(bitmap, framebuffer);
        Edition++;
    }

    public void Dispose()
    {
        Image.Dispose();
        bitmap.Dispose();
    }
}
