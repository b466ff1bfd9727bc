using SkiaSharp;

namespace Stage.Desktop;

/// <summary>Sprites as pixels, at each size in which they were lately shown.</summary>
sealed class SpriteCache : IDisposable
{
    const int LargestSide = 4096;
    const long BudgetBytes = 192 << 20;

    readonly SpriteDrawings drawings = new();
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
        drawings.Dispose();
    }

    static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestSide);

    SKImage Rasterise(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        if (drawings.Of(sprite) is { } picture)
            surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    void DropImages()
    {
        foreach (var image in images.Values)
            image.Dispose();
        images.Clear();
        bytes = 0;
    }
}
