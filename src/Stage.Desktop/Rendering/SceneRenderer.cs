using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws the running scene's cameras with GL 3.3. It sets all the state that it needs each time.</summary>
sealed class SceneRenderer : IDisposable
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly GL gl;
    readonly GlCache<Shader, ShaderProgram> programs;
    readonly GlCache<RenderTarget, Offscreen> targets;
    readonly ViewRenderer views;
    readonly Offscreen mainPicture;
    readonly BatchBuffer wholeScreen;
    Visuals? drawnScene;

    public SceneRenderer(GL gl, ITextRasterizer text)
    {
        this.gl = gl;
        programs = new(shader => new(gl, shader));
        targets = new(_ => new(gl));
        views = new(gl, text, programs);
        mainPicture = new(gl);
        IsAccelerated = !SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);

        var triangle = new Batch();
        triangle.AddFan(new(new(-1, -1, 0), 0), new(new(-1, 3, 0), 0), new(new(3, -1, 0), 0));
        wholeScreen = new BatchBuffer(gl, BufferUsageARB.StaticDraw).Fill(triangle);
    }

    /// <summary>A graphics card does the work, and not the processor.</summary>
    public bool IsAccelerated { get; }

    public bool Multisampling { get; set; }

    /// <summary>
    /// Draws the render targets that are shown, and then the main camera into a viewport of the bound framebuffer,
    /// which needs a depth and a stencil buffer and is left bound.
    /// </summary>
    public void Render(int x, int y, int width, int height)
    {
        var destination = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        ResetState();
        if (Scene.IsRunning)
            DrawTargets(pixelsPerUnit: width / (float)Screen.Width);

        var camera = Scene.IsRunning && Cover.Latest == null ? Camera.Main : null;
        var picture = camera != null && (Multisampling || camera.PostEffect != null)
            ? DrawInto(mainPicture, camera, width, height)
            : null;

        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.Viewport(x, y, (uint)width, (uint)height);
        gl.Scissor(x, y, (uint)width, (uint)height);
        gl.Enable(EnableCap.ScissorTest);
        if (camera == null)
            ClearToBlack();
        else if (picture == null)
            views.Draw(camera);
        else if (camera.PostEffect != null)
            DrawThrough(camera.PostEffect, picture, camera);
        else
            mainPicture.CopyTo(x, y);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// A target's picture: RGBA8, premultiplied, bottom row first. The texture is 0 until it has been drawn.
    /// </summary>
    public (uint Texture, int Width, int Height) PictureOf(RenderTarget target) =>
        targets[target].Texture is { } texture ? (texture.Handle, texture.Width, texture.Height) : default;

    public void Dispose()
    {
        views.Dispose();
        targets.Dispose();
        mainPicture.Dispose();
        wholeScreen.Dispose();
        programs.Dispose();
    }

    void DrawTargets(float pixelsPerUnit)
    {
        if (drawnScene != Visuals.Current)
        {
            drawnScene = Visuals.Current;
            views.ForgetScene();
            targets.Clear();
        }
        foreach (var camera in drawnScene.Cameras.Items)
        {
            if (camera.RenderTarget is not { IsShown: true } target)
                continue;
            var offscreen = targets[target];
            if (camera.FramesPerPicture > 1 && Clock.Frame - offscreen.DrawnInFrame < camera.FramesPerPicture)
                continue;
            offscreen.DrawnInFrame = Clock.Frame;
            var size = Vector2.Max(Vector2.Round(target.Size * pixelsPerUnit), Vector2.One);
            DrawInto(offscreen, camera, (int)size.X, (int)size.Y);
        }
    }

    GlTexture DrawInto(Offscreen offscreen, Camera camera, int width, int height)
    {
        offscreen.Begin(width, height, Multisampling);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        views.Draw(camera);
        return offscreen.End();
    }

    void DrawThrough(Material effect, GlTexture picture, Camera camera)
    {
        picture.Bind();
        programs[effect.Shader].Use(new(camera));
        programs[effect.Shader].Set(effect);
        wholeScreen.Draw();
    }

    void ClearToBlack()
    {
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    // The canvas's painter shares the context, and leaves anything behind.
    void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(0xff);
        gl.ClearStencil(0);
        gl.DepthFunc(DepthFunction.Less);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
