using SkiaSharp;

namespace Stage.Desktop;

/// <summary>A render target's picture, brought over to where the processor can paint with it.</summary>
sealed class PictureCopy : IDisposable
{
    SKBitmap? bitmap;

    /// <summary>Null until the camera has drawn.</summary>
    public SKImage? Image { get; private set; }

    public int Edition { get; private set; }

    public void Take(Offscreen picture)
    {
        if (picture.Texture is not { } texture || picture.Edition == Edition)
            return;
        if ((bitmap?.Width, bitmap?.Height) != (texture.Width, texture.Height))
        {
            Dispose();
            bitmap = new(texture.Width, texture.Height);
            // It shares the bitmap's memory, and so shows each new picture.
            Image = SKImage.FromPixels(bitmap.Info, bitmap.GetPixels());
        }
        picture.CopyTo(bitmap!);
        Edition = picture.Edition;
    }

    public void Dispose()
    {
        Image?.Dispose();
        bitmap?.Dispose();
    }
}
