using SkiaSharp;

namespace Stage.Desktop;

sealed partial class SkiaPainter
{
    const float PixelTolerance = 0.01f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly SpriteCache sprites = new();
    readonly TintPaint tints = new();

    public void DrawSprite(Sprite sprite, Area area, Color tint)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (sprite.Slice > 0)
        {
            DrawSliced(sprite, Snap(area), tints.For(tint));
            return;
        }
        var detail = Detail();
        var image = sprites.Get(sprite, area.Width * detail, area.Height * detail);
        var place = Snap(area);
        var fitsPixels = IsUpright
            && Math.Abs(place.Width * toPixels.ScaleX - image.Width) <= 1 + PixelTolerance
            && Math.Abs(place.Height * toPixels.ScaleY - image.Height) <= 1 + PixelTolerance
            && Math.Abs(toPixels.ScaleX - detail) < PixelTolerance / 10;
        if (fitsPixels)
            place.Size = new(image.Width / toPixels.ScaleX, image.Height / toPixels.ScaleY);
        canvas.DrawImage(image, place, fitsPixels ? Exact : Smooth, tints.For(tint));
    }

    public void DrawPicture(RenderTarget picture, Area area, Color tint)
    {
        if (pictures.Get(picture) is { } image)
            canvas.DrawImage(image, Snap(area), Smooth, tints.For(tint));
    }

    /// <summary>Pixels to a unit for rasterising. It goes in steps, so that a growing node reuses its images.</summary>
    float Detail()
    {
        var zoom = Math.Max(float.Hypot(toPixels.ScaleX, toPixels.SkewY), float.Hypot(toPixels.SkewX, toPixels.ScaleY));
        return letterbox.Scale * (zoom / letterbox.Scale) switch
        {
            < 0.6f => 0.5f,
            < 1.15f => 1,
            var larger => MathF.Ceiling(2 * larger) / 2,
        };
    }

    void DrawSliced(Sprite sprite, SKRect place, SKPaint paint)
    {
        var detail = Detail();
        var image = sprites.Get(sprite, sprite.Size.X * detail, sprite.Size.Y * detail);
        var border = Math.Min((int)MathF.Ceiling(sprite.Slice * detail), (Math.Min(image.Width, image.Height) - 1) / 2);

        // Skia keeps the border at one unit a pixel. Where that would not fit, the corners shrink and keep their shape.
        var pixelsPerUnit = Math.Max(detail, 2 * border / Math.Min(place.Width, place.Height));
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(1 / pixelsPerUnit);
        var middle = new SKRectI(border, border, image.Width - border, image.Height - border);
        var stretched = SKRect.Create(place.Width * pixelsPerUnit, place.Height * pixelsPerUnit);
        canvas.DrawImageNinePatch(image, middle, stretched, SKFilterMode.Linear, paint);
        canvas.SetMatrix(in toPixels);
    }
}
