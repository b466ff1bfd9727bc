using SkiaSharp;

namespace Stage.Desktop;

/// <summary>One call to a painter, kept so that it can be compared with the last frame's and made again.</summary>
/// <param name="Subject">The sprite, render target, text run or list of corners.</param>
/// <param name="Width">That of a border or of a text's outline.</param>
readonly record struct PaintCall(
    PaintCall.Kinds Kind, Area Area, Color Color = default, object? Subject = null, float Radius = 0, float Width = 0)
{
    public enum Kinds { PushClip, PopClip, Fill, Stroke, Sprite, Picture, Text, Triangles }

    public Matrix3x2 ToCanvas { get; init; }

    /// <summary>The pixels that it may touch.</summary>
    public SKRectI Reach { get; init; }

    /// <summary>Stands for everything that decides what it paints, the clips about it included.</summary>
    public int Digest { get; init; }

    public void MakeOn(IPainter painter)
    {
        painter.SetTransform(ToCanvas);
        switch (Kind)
        {
            case Kinds.PushClip: painter.PushClip(Area, Radius); break;
            case Kinds.PopClip: painter.PopClip(); break;
            case Kinds.Fill: painter.Fill(Area, Radius, Color); break;
            case Kinds.Stroke: painter.Stroke(Area, Radius, Width, Color); break;
            case Kinds.Sprite: painter.DrawSprite((Sprite)Subject!, Area, Color); break;
            case Kinds.Picture: painter.DrawPicture((RenderTarget)Subject!, Area, Color); break;
            case Kinds.Text: painter.DrawText((TextRun)Subject!, Area.Min, Color, Width); break;
            case Kinds.Triangles: painter.FillTriangles((Vector2[])Subject!, Color); break;
        }
    }
}
