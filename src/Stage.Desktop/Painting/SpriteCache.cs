using System.Collections.Concurrent;
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>Sprites as pixels, at each size in which they were lately shown. Painters may share it.</summary>
sealed class SpriteCache : IDisposable
{
    const int LargestSide = 4096;
    const long BudgetBytes = 192 << 20;

    readonly SpriteDrawings drawings = new();
    readonly ConcurrentDictionary<Key, Lazy<SKImage>> images = [];
    long bytes;

    public SKImage Get(Sprite sprite, float width, float height) => images.GetOrAdd(
        new(sprite, Pixels(width), Pixels(height)), static (key, cache) => cache.Order(key), this).Value;

    /// <summary>Keeps to the budget. Nobody may be painting meanwhile.</summary>
    public void Trim()
    {
        // Only resizing the window, or animating a size, gets this far. What is still shown comes back at once.
        if (bytes > BudgetBytes)
            DropImages();
    }

    public void Dispose()
    {
        DropImages();
        drawings.Dispose();
    }

    static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestSide);

    Lazy<SKImage> Order(Key key) => new(() => Rasterise(key.Sprite, key.Width, key.Height));

    SKImage Rasterise(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        if (drawings.Of(sprite) is { } picture)
            surface.Canvas.DrawPicture(picture);
        Interlocked.Add(ref bytes, (long)width * height * sizeof(uint));
        return surface.Snapshot();
    }

    void DropImages()
    {
        foreach (var image in images.Values)
            image.Value.Dispose();
        images.Clear();
        bytes = 0;
    }

    readonly record struct Key(Sprite Sprite, int Width, int Height);
}
