/*
 * Drawing goes to the texture's own framebuffer or, with multisampling, to a separate one whose
 * samples are resolved into the texture afterwards. Callers put their drawing between Begin and
 * End, and End leaves the finished picture bound for reading, which CopyTo relies on. Begin
 * rebuilds the GL objects when the size or multisampling changes, and UpdateCopy brings the pixels
 * to the processor at most once for each finished picture.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A picture that a camera draws into, with a depth and stencil buffer and, if asked, multisampling.</summary>
sealed class Offscreen(GL gl) : IDisposable
{
    const uint Samples = 4;

    /// <summary>
    /// Equal to resolved without multisampling; otherwise a framebuffer of its own, from which End
    /// blits.
    /// </summary>
    uint drawn;
    uint resolved;
    uint colorSamples;
    uint depth;
    bool isCopied;

    /// <summary>Null until it is first drawn into.</summary>
    public GlTexture? Texture { get; private set; }

    /// <summary>
    /// While it is null, SceneRenderer's test of the frames gone by comes out false, and so the
    /// picture is drawn.
    /// </summary>
    public long? DrawnInFrame { get; set; }

    public long? ShownInFrame { get; set; }

    /// <summary>Null until <see cref="UpdateCopy"/> has found a picture.</summary>
    public PictureCopy? Copy { get; private set; }

    /// <summary>Binds it for drawing, at that size.</summary>
    public void Begin(int width, int height, bool multisampled)
    {
        // Without a texture the right side holds nulls, which no size equals, so the first call
        // creates it.
        if ((width, height, multisampled) != (Texture?.Width, Texture?.Height, colorSamples != 0))
            Create(width, height, multisampled);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
    }

    /// <summary>Gives what was drawn as a texture.</summary>
    public GlTexture End()
    {
        if (drawn != resolved)
        {
            // Begin bound drawn for reading as well, so only the drawing side has to change before
            // the blit.
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
            CopyTo(0, 0);
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        isCopied = false;
        return Texture!;
    }

    /// <summary>Right after <see cref="End"/>, copies the picture into the framebuffer bound for drawing.</summary>
    public void CopyTo(int x, int y) => gl.BlitFramebuffer(
        0, 0, Texture!.Width, Texture.Height,
        x, y, x + Texture.Width, y + Texture.Height,
        ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);

    public void UpdateCopy()
    {
        if (Texture != null && !isCopied)
            (Copy ??= new(Texture.Width, Texture.Height)).Take(gl, resolved);
        isCopied = true;
    }

    public void Dispose()
    {
        Texture?.Dispose();
        Copy?.Dispose();
        // GL ignores the name 0 and names already deleted, so drawn may equal resolved here, and
        // nothing need exist yet.
        gl.DeleteFramebuffers([drawn, resolved]);
        gl.DeleteRenderbuffers([colorSamples, depth]);
        (Texture, Copy, drawn, resolved, colorSamples, depth) = (null, null, 0, 0, 0, 0);
    }

    void Create(int width, int height, bool multisampled)
    {
        Dispose();
        Texture = new(gl, width, height);
        resolved = Texture.NewFramebuffer();
        drawn = multisampled ? gl.GenFramebuffer() : resolved;
        // Attach works on whichever framebuffer is bound, so this has to come first.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        if (multisampled)
            colorSamples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);

        uint Attach(FramebufferAttachment attachment, InternalFormat format)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // Zero samples give ordinary storage, to go with the texture's.
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer, multisampled ? Samples : 0, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }
    }
}
