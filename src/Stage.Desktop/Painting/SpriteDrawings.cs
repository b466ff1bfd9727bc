using SkiaSharp;
using Svg.Skia;

namespace Stage.Desktop;

/// <summary>
/// The sprites' SVG files, parsed. A worker reads ahead, so that no screen stalls when it first opens.
/// </summary>
sealed class SpriteDrawings : IDisposable
{
    static readonly Lock Loading = new();

    readonly Dictionary<Sprite, SKPicture?> drawings = [];
    bool isDisposed;

    public SpriteDrawings() => Task.Run(() => Log.Guard(ReadAhead));

    /// <summary>Parses one file for nothing: the first takes half a second, while the parser is compiled.</summary>
    public static void WarmUpParser()
    {
        lock (Loading)
        {
            using var document = new SKSvg();
            document.Load(Sprite.All.First().File);
        }
    }

    /// <summary>Null for a file that cannot be read.</summary>
    public SKPicture? Of(Sprite sprite)
    {
        lock (Loading)
        {
            if (isDisposed)
                return null;
            if (drawings.TryAdd(sprite, null))
                Log.Guard(sprite, Read);
            return drawings[sprite];
        }
    }

    public void Dispose()
    {
        lock (Loading)
        {
            isDisposed = true;
            foreach (var drawing in drawings.Values)
                drawing?.Dispose();
        }
    }

    // Only a copy of the strokes is kept: the document that they came from is many times their size.
    void Read(Sprite sprite)
    {
        using var document = new SKSvg();
        using var strokes = document.Load(sprite.File)?.Serialize();
        drawings[sprite] = strokes == null ? null : SKPicture.Deserialize(strokes);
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
