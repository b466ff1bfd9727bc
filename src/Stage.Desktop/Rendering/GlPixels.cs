using Silk.NET.OpenGL;
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>Moves pixels between OpenGL and Skia's bitmaps.</summary>
static class GlPixels
{
    /// <summary>The order of the bytes in which Skia paints fastest, and which its bitmaps therefore have.</summary>
    public static readonly PixelFormat Format =
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? PixelFormat.Bgra : PixelFormat.Rgba;

    public static unsafe void ReadInto(this GL gl, SKBitmap bitmap, uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = (uint*)bitmap.GetPixels();
        gl.ReadPixels(0, 0, (uint)width, (uint)height, Format, PixelType.UnsignedByte, pixels);

        // GL gives the bottom row first.
        Span<uint> spare = stackalloc uint[width];
        for (var row = 0; row < height / 2; row++)
        {
            var upper = new Span<uint>(pixels + row * width, width);
            var lower = new Span<uint>(pixels + (height - 1 - row) * width, width);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }
}
