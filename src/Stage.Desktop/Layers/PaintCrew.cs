/*
 * Repaints chosen rectangles of a bitmap by replaying recorded calls, alone or with several
 * threads. MoveTo must come before the first Repaint, as it makes one canvas for each painter over
 * the same bitmap. Repaint cuts the parts into pieces, and each thread takes the next piece from a
 * shared counter until none is left.
 */
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>Plays a recording into a bitmap. The cores share a large job, such as a new window, in bands.</summary>
sealed class PaintCrew : IDisposable
{
    const int MostPainters = 6;
    const int BandHeight = 64;

    // Fewer pixels than this are painted sooner than the other painters would wake.
    const int SharedPixels = 120_000;

    readonly PaintRecording recording;
    readonly SpriteCache sprites = new();
    readonly SkiaPainter[] painters;
    readonly SideJob[] workers;
    readonly List<SKRectI> pieces = [];
    SKCanvas[] canvases = [];
    Letterbox letterbox;
    /// <summary>
    /// Counts the pieces claimed so far. Threads change it only through Interlocked, so no two get
    /// the same piece.
    /// </summary>
    int taken;

    public PaintCrew(PaintRecording recording, SystemFont font, Func<RenderTarget, SKImage?> pictureOf)
    {
        this.recording = recording;
        var size = Math.Min(Environment.ProcessorCount, MostPainters);
        painters = [.. Enumerable.Range(0, size).Select(_ => new SkiaPainter(font, sprites, pictureOf))];
        // Painter 0 belongs to the thread that calls Repaint, so the workers start at 1 and there
        // is one fewer of them than painters.
        workers = [.. Enumerable.Range(1, size - 1).Select(painter => new SideJob(() => PaintPieces(painter)))];
    }

    /// <summary>From now on paints into this bitmap.</summary>
    public void MoveTo(SKBitmap bitmap, Letterbox screen)
    {
        Array.ForEach(canvases, canvas => canvas.Dispose());
        (canvases, letterbox) = (Array.ConvertAll(painters, _ => new SKCanvas(bitmap)), screen);
    }

    /// <summary>Paints some rectangles anew. They must not overlap.</summary>
    public void Repaint(List<SKRectI> parts)
    {
        sprites.Trim();
        var pixels = 0;
        foreach (var part in parts)
            pixels += part.Width * part.Height;
        var isShared = pixels >= SharedPixels;
        // This resets the list and the counter, so it must come before any worker starts. In a
        // small job the window's height keeps each part in one piece.
        Cut(parts, isShared ? BandHeight : letterbox.WindowHeight);

        var called = isShared ? workers : [];
        foreach (var worker in called)
            worker.Start();
        PaintPieces(painter: 0);
        foreach (var worker in called)
            worker.Finish();
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[.. workers, .. painters, .. canvases, sprites])
            owned.Dispose();
    }

    void Cut(List<SKRectI> parts, int height)
    {
        pieces.Clear();
        taken = 0;
        foreach (var part in parts)
        {
            // With a height of 64, a part from 10 to 150 becomes 10–74, 74–138 and 138–150.
            for (var top = part.Top; top < part.Bottom; top += height)
                pieces.Add(part with { Top = top, Bottom = Math.Min(top + height, part.Bottom) });
        }
    }

    void PaintPieces(int painter)
    {
        // The increment returns the new count, hence number - 1 below. With three pieces, 1 to 3
        // are painted and whoever draws 4 or more stops.
        while (Interlocked.Increment(ref taken) is var number && number <= pieces.Count)
        {
            var piece = pieces[number - 1];
            painters[painter].Begin(canvases[painter], letterbox, piece);
            canvases[painter].Clear();
            recording.Play(painters[painter], piece);
            painters[painter].End();
        }
    }
}
