/*
 * Wraps GL textures as SKImages in place, with one wrapper per target name. Get reuses a wrapper
 * while the texture's handle and size stay the same, and returns null while the handle is 0. The
 * images belong to the cache, so callers must not dispose them.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>Lends Skia the textures that cameras drew into.</summary>
sealed class PictureCache(GRContext skia, Func<RenderTarget, (uint Texture, int Width, int Height)> pictureOf)
    : IDisposable
{
    readonly Dictionary<string, ((uint, int, int) Picture, SKImage Image)> byName = [];

    public SKImage? Get(RenderTarget target)
    {
        var picture = pictureOf(target);
        if (picture.Texture == 0)
            return null;
        if (byName.TryGetValue(target.Name, out var lent) && lent.Picture == picture)
            return lent.Image;

        // After a failed lookup lent is default and Image null; otherwise this is the wrapper of a
        // replaced texture.
        lent.Image?.Dispose();
        var format = new GRGlTextureInfo((uint)TextureTarget.Texture2D, picture.Texture, (uint)InternalFormat.Rgba8);
        using var texture = new GRBackendTexture(picture.Width, picture.Height, mipmapped: false, format);
        var image =
            SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        byName[target.Name] = (picture, image);
        return image;
    }

    public void Dispose()
    {
        foreach (var lent in byName.Values)
            lent.Image.Dispose();
    }
}
