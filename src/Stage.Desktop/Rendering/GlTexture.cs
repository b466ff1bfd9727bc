using Silk.NET.OpenGL;
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>An RGBA texture, smoothly sampled.</summary>
sealed class GlTexture : IDisposable
{
    readonly GL gl;

    /// <param name="pixels">With pixels it also gets mipmaps; without, it is there to be drawn into.</param>
    public unsafe GlTexture(GL gl, int width, int height, byte[]? pixels = null)
    {
        (this.gl, Handle, Width, Height) = (gl, gl.GenTexture(), width, height);
        Bind();
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        fixed (byte* data = pixels)
        {
            // Left to choose, the driver stores the bytes in the order given, and copies need no shuffling.
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)width, (uint)height, 0,
                pixels == null ? GlPixels.Format : PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }
        if (pixels != null)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, pixels != null ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Makes a framebuffer that holds this picture, and binds it for reading.</summary>
    public uint NewFramebuffer()
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, Handle, 0);
        return framebuffer;
    }

    /// <param name="pixels">As a bitmap holds them, from the part's first pixel on.</param>
    public void Write(SKRectI part, ReadOnlySpan<uint> pixels, int rowLength)
    {
        Bind();
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowLength);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, part.Left, part.Top, (uint)part.Width, (uint)part.Height,
            GlPixels.Format, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
