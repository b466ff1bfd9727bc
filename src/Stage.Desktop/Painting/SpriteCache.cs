using SkiaSharp;
using Svg.Skia;

namespace Stage.Desktop;

/// <summary>Sprites as pixels, at each size in which they were lately shown.</summary>
sealed class SpriteCache : IDisposable
{
    const long BudgetBytes = 96 << 20;
    const int LargestSide = 4096;

    readonly Dictionary<Sprite, SKSvg> drawings = [];
    readonly Dictionary<(Sprite Sprite, int Width, int Height), SKImage> images = [];
    long bytes;

    public SKImage Get(Sprite sprite, float width, float height)
    {
        var key = (sprite, Width: Pixels(width), Height: Pixels(height));
        if (images.TryGetValue(key, out var image))
            return image;

        // Only resizing the window, or animating a size, gets this far. What is still shown comes back at once.
        if (bytes > BudgetBytes)
            DropImages();
        image = Rasterise(sprite, key.Width, key.Height);
        bytes += image.Info.BytesSize;
        return images[key] = image;
    }

    public void Dispose()
    {
        DropImages();
        foreach (var drawing in drawings.Values)
            drawing.Dispose();
    }

    static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestSide);

    SKImage Rasterise(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        if (DrawingOf(sprite).Picture is { } picture)
            surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    SKSvg DrawingOf(Sprite sprite)
    {
        if (drawings.TryGetValue(sprite, out var known))
            return known;
        var drawing = drawings[sprite] = new();
        drawing.Load(sprite.File);
        return drawing;
    }

    void DropImages()
    {
        foreach (var image in images.Values)
            image.Dispose();
        images.Clear();
        bytes = 0;
    }
}
