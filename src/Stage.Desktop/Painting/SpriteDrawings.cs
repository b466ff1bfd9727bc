using SkiaSharp;
using Svg.Skia;

namespace Stage.Desktop;

/// <summary>
/// The sprites' SVG files, parsed. A worker reads ahead, so that no screen stalls when it first opens.
/// </summary>
sealed class SpriteDrawings : IDisposable
{
    readonly Dictionary<Sprite, SKSvg> drawings = [];
    readonly Lock loading = new();
    bool isDisposed;

    public SpriteDrawings() => Task.Run(() => Log.Guard(ReadAhead));

    /// <summary>Null for a file that cannot be read.</summary>
    public SKPicture? Of(Sprite sprite)
    {
        lock (loading)
        {
            if (isDisposed)
                return null;
            if (!drawings.TryGetValue(sprite, out var drawing))
                Log.Guard(drawings[sprite] = drawing = new(), svg => svg.Load(sprite.File));
            return drawing.Picture;
        }
    }

    public void Dispose()
    {
        lock (loading)
        {
            isDisposed = true;
            foreach (var drawing in drawings.Values)
                drawing.Dispose();
        }
    }

    void ReadAhead()
    {
        foreach (var sprite in Sprite.All)
        {
            Of(sprite);
            // Lets a frame that waits for the lock go first.
            Thread.Sleep(1);
        }
    }
}
