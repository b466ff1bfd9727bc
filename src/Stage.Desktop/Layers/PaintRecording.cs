using System.Runtime.InteropServices;
using SkiaSharp;
using static Stage.Desktop.PaintCall;

namespace Stage.Desktop;

/// <summary>The calls that would paint the canvas as it stands, of which any rectangle can be played back.</summary>
/// <param name="editionOf">A number that changes whenever a render target's picture does.</param>
sealed class PaintRecording(Func<RenderTarget, int> editionOf) : IPainter
{
    // Snapping to pixels and smoothing the edges both reach a little beyond an area.
    const int Fringe = 2;

    readonly List<PaintCall> calls = [];
    readonly Stack<PaintCall> clips = new();
    Letterbox letterbox;
    Matrix3x2 toCanvas;

    public ReadOnlySpan<PaintCall> Calls => CollectionsMarshal.AsSpan(calls);

    public void Record(Letterbox screen)
    {
        letterbox = screen;
        calls.Clear();
        clips.Clear();
        clips.Push(new() { Reach = screen.Pixels });
        Log.Guard<IPainter>(this, Canvas.Paint);
    }

    public void Play(IPainter painter, SKRectI part)
    {
        foreach (ref readonly var call in Calls)
        {
            if (call.Reach.IntersectsWith(part))
                call.MakeOn(painter);
        }
    }

    public void SetTransform(Matrix3x2 matrix) => toCanvas = matrix;

    public void PushClip(Area area, float cornerRadius)
    {
        Add(new(Kinds.PushClip, area, Radius: cornerRadius), area);
        clips.Push(calls[^1]);
    }

    // It has the reach of its push, so that the two are played or skipped together.
    public void PopClip() => calls.Add(clips.Pop() with { Kind = Kinds.PopClip });

    public void Fill(Area area, float cornerRadius, Color color) =>
        Add(new(Kinds.Fill, area, color, Radius: cornerRadius), area);

    public void Stroke(Area area, float cornerRadius, float width, Color color) =>
        Add(new(Kinds.Stroke, area, color, Radius: cornerRadius, Width: width), area);

    public void DrawSprite(Sprite sprite, Area area, Color tint) =>
        Add(new(Kinds.Sprite, area, tint, sprite), area, sprite.GetHashCode());

    public void DrawPicture(RenderTarget picture, Area area, Color tint) =>
        Add(new(Kinds.Picture, area, tint, picture), area, editionOf(picture));

    public void DrawText(TextRun run, Vector2 origin, Color color, float outlineWidth = 0)
    {
        // No character is much wider than it is high.
        var line = new Area(origin, new Vector2(run.Text.Length, 0.8f) * run.FontSize);
        Add(
            new(Kinds.Text, line, color, run, Width: outlineWidth),
            line.Grow(0.3f * run.FontSize + outlineWidth),
            HashCode.Combine(run.Text, run.Bold));
    }

    public void FillTriangles(ReadOnlySpan<Vector2> corners, Color color)
    {
        if (corners.IsEmpty)
            return;
        var (min, max, shape) = (corners[0], corners[0], 0);
        foreach (var corner in corners)
            (min, max, shape) = (Vector2.Min(min, corner), Vector2.Max(max, corner), HashCode.Combine(shape, corner));
        Add(new(Kinds.Triangles, default, color, corners.ToArray()), new(min, max - min), shape);
    }

    void Add(PaintCall call, Area extent, int subject = 0)
    {
        var clip = clips.Peek();
        var pixels = extent.Transform(toCanvas * letterbox.CanvasToPixels).Grow(Fringe);
        var reach = new SKRectI((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Max.X + 1, (int)pixels.Max.Y + 1);
        calls.Add(call with
        {
            ToCanvas = toCanvas,
            Reach = SKRectI.Intersect(reach, clip.Reach),
            Digest = HashCode.Combine(
                call.Kind, call.Area, call.Color, call.Radius, call.Width, subject, toCanvas, clip.Digest),
        });
    }
}
