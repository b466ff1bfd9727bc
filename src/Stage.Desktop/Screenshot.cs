using SkiaSharp;

namespace Stage.Desktop;

/// <summary>The pixels of one frame of the window.</summary>
public sealed class Screenshot : IDisposable
{
    readonly SKBitmap bitmap;
    readonly Letterbox letterbox;

    internal Screenshot(SKBitmap bitmap, Letterbox letterbox) => (this.bitmap, this.letterbox) = (bitmap, letterbox);

    /// <summary>The colour that was shown at a point given in canvas units.</summary>
    public Color At(Vector2 canvasPoint)
    {
        var pixel = Vector2.Transform(canvasPoint, letterbox.CanvasToPixels);
        var color = (SKColorF)bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
        return new(color.Red, color.Green, color.Blue);
    }

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
            throw new IOException($"Could not write {path}");
    }

    public void Dispose() => bitmap.Dispose();
}
