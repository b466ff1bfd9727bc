using SkiaSharp;

namespace Stage.Desktop;

sealed partial class SkiaPainter
{
    const float ScaleTolerance = 0.0001f;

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
        DrawImage(sprites.Get(sprite, area.Width * detail, area.Height * detail), area, detail, tint);
    }

    public void DrawPicture(RenderTarget picture, Area area, Color tint)
    {
        if (pictureOf(picture) is { } image)
            DrawImage(image, area, letterbox.Scale, tint);
    }

    // Pixel for pixel is both sharper and, on a software renderer, much cheaper.
    static SKFilterMode Filter(bool isExact) => isExact ? SKFilterMode.Nearest : SKFilterMode.Linear;

    /// <param name="detail">The pixels to a unit that the image was made for.</param>
    void DrawImage(SKImage image, Area area, float detail, Color tint)
    {
        var place = Snap(area);
        var size = new Vector2(image.Width, image.Height);
        var isExact = IsShownAt(detail) && Vector2.Distance(size, area.Size * detail) < 1;
        if (isExact)
            place.Size = new(size.X / detail, size.Y / detail);
        canvas.DrawImage(image, place, new SKSamplingOptions(Filter(isExact)), tints.For(tint));
    }

    bool IsShownAt(float pixelsPerUnit) => IsUpright
        && Math.Abs(toPixels.ScaleX - pixelsPerUnit) < ScaleTolerance
        && Math.Abs(toPixels.ScaleY - pixelsPerUnit) < ScaleTolerance;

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
        canvas.DrawImageNinePatch(image, middle, stretched, Filter(IsShownAt(pixelsPerUnit)), paint);
        canvas.SetMatrix(in toPixels);
    }
}
