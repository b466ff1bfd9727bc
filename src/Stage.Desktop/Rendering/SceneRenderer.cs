using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws the running scene's cameras with GL 3.3. It sets all the state that it needs each time.</summary>
sealed class SceneRenderer : IDisposable
{
    readonly GL gl;
    readonly GlCache<Shader, ShaderProgram> programs;
    readonly ViewRenderer views;
    readonly Offscreen mainPicture;
    readonly BatchBuffer wholeScreen;
    Visuals? drawnScene;

    public SceneRenderer(GL gl, ITextRasterizer text)
    {
        this.gl = gl;
        programs = new(shader => new(gl, shader));
        Pictures = new(_ => new(gl));
        views = new(gl, text, programs);
        mainPicture = new(gl);

        var triangle = new Batch();
        triangle.AddFan(new(new(-1, -1, 0), 0), new(new(-1, 3, 0), 0), new(new(3, -1, 0), 0));
        wholeScreen = new BatchBuffer(gl, BufferUsageARB.StaticDraw).Fill(triangle);
    }

    public GlCache<RenderTarget, Offscreen> Pictures { get; }

    public bool Multisampling { get; set; }

    /// <summary>Draws the render targets that are shown.</summary>
    /// <param name="mayLag">A picture into which a whole map has just come may follow a few frames later.</param>
    public void DrawTargets(float pixelsPerUnit, bool mayLag)
    {
        ResetState();
        var scene = Scene.IsRunning ? Visuals.Current : null;
        if (drawnScene != scene)
        {
            drawnScene = scene;
            views.ForgetScene();
            Pictures.Clear();
        }
        if (scene == null)
            return;
        foreach (var camera in scene.Cameras.Items)
        {
            if (camera.RenderTarget is { IsShown: true } target)
                DrawTarget(camera, target, pixelsPerUnit, mayLag);
            else if (camera.RenderTarget is { IsExpected: true })
                Ready(camera);
        }
    }

    /// <summary>After the targets, fills the window with the main camera's picture and black about it.</summary>
    public void DrawMain(Letterbox screen)
    {
        var camera = Scene.IsRunning && Cover.Latest == null ? Camera.Main : null;
        var picture = camera != null && (Multisampling || camera.PostEffect != null)
            ? DrawInto(mainPicture, camera, screen.Width, screen.Height)
            : null;

        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        if (camera == null || screen.HasBars)
            ClearToBlack();
        if (camera == null)
            return;

        gl.Viewport(screen.Left, screen.Bottom, (uint)screen.Width, (uint)screen.Height);
        gl.Scissor(screen.Left, screen.Bottom, (uint)screen.Width, (uint)screen.Height);
        if (screen.HasBars)
            gl.Enable(EnableCap.ScissorTest);
        if (picture == null)
            views.Draw(camera);
        else if (camera.PostEffect != null)
            DrawThrough(camera.PostEffect, picture, camera);
        else
            mainPicture.CopyTo(screen.Left, screen.Bottom);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// A target's picture: RGBA8, premultiplied, bottom row first. The texture is 0 until it has been drawn.
    /// </summary>
    public (uint Texture, int Width, int Height) PictureOf(RenderTarget target) =>
        Pictures[target].Texture is { } texture ? (texture.Handle, texture.Width, texture.Height) : default;

    public void Dispose()
    {
        views.Dispose();
        Pictures.Dispose();
        mainPicture.Dispose();
        wholeScreen.Dispose();
        programs.Dispose();
    }

    // Merges a frame's share of what the camera frames, so that the first picture has only to be drawn.
    void Ready(Camera camera)
    {
        var view = new View(camera);
        if (views.Scenery.IsBehind(view))
            views.Scenery.CatchUp();
        else
            views.Scenery.FramedBy(view);
    }

    void DrawTarget(Camera camera, RenderTarget target, float pixelsPerUnit, bool mayLag)
    {
        var wasReadied = target.IsExpected;
        target.IsExpected = false;
        var offscreen = Pictures[target];
        var isNewlyShown = offscreen.ShownInFrame != Clock.Frame - 1;
        offscreen.ShownInFrame = Clock.Frame;
        if (camera.FramesPerPicture > 1 && Clock.Frame - offscreen.DrawnInFrame < camera.FramesPerPicture)
            return;

        var size = Vector2.Max(Vector2.Round(target.ShownSize * pixelsPerUnit), Vector2.One);
        if (!mayLag || !(wasReadied && isNewlyShown) && !views.Scenery.IsBehind(new(camera)))
        {
            offscreen.DrawnInFrame = Clock.Frame;
            DrawInto(offscreen, camera, (int)size.X, (int)size.Y);
        }
        else if (isNewlyShown)
        {
            // A picture left over from an earlier time must not come back, and this frame has a window to open. A
            // readied picture comes in the next frame, all of it at once.
            offscreen.Begin((int)size.X, (int)size.Y, Multisampling);
            views.Clear(camera);
            offscreen.End();
        }
        else
        {
            views.Scenery.CatchUp();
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
