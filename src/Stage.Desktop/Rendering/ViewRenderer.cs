/*
 * Survey chooses the chunks to draw and sets the view that the passes share. Draw then issues the
 * scenery on the calling thread while a side job gathers moving things and paints the sky, and
 * waits for that job before it uses either. Solid things write depth; the sky and the blended
 * passes come afterwards and only test it. The solid passes build the list of pieces that the
 * blended ones walk, so the order of calls in Draw matters.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws what one camera sees into the bound framebuffer. Solid things go first, nearest first.</summary>
sealed class ViewRenderer : IDisposable
{
    // How far under a shadow the ground may lie. Beyond a cliff's edge there is none, and so no shadow.
    const float ShadowReach = 0.08f;
    const float FaintOpacity = 0.25f;

    // So many of the nearest chunks hold most of the picture's pixels, and few of its triangles.
    const int NearChunks = 5;

    readonly GL gl;
    readonly GlCache<Shader, ShaderProgram> programs;
    readonly LabelRenderer labels;
    readonly SceneryBuffers scenery;
    readonly MeshBuffers movingMeshes;
    /// <summary>
    /// Holds the custom meshes, the sky and the particles in turn, so one must be drawn before the
    /// next is filled in.
    /// </summary>
    readonly BatchBuffer stream;
    readonly SideJob gathering;
    readonly Shader plain = Shader.Parse("plain");
    readonly Shader shadow = Shader.Shadow;
    readonly MovingBatches moving = new();
    readonly Batch sky = new();
    readonly Horizon horizon = new();
    readonly List<(MergedChunk Triangles, float Distance)> seen = [];
    readonly List<Piece> pieces = [];
    /// <summary>
    /// The side job reads this too, so it must not change between Start and Finish.
    /// </summary>
    View view;

    public ViewRenderer(GL gl, ITextRasterizer text, GlCache<Shader, ShaderProgram> programs)
    {
        (this.gl, this.programs, labels, scenery) = (gl, programs, new(gl, text, programs), new(gl));
        (movingMeshes, stream) = (new(gl, BufferUsageARB.StreamDraw), new(gl, BufferUsageARB.StreamDraw));
        gathering = new(() =>
        {
            moving.Gather(view);
            SkyPainter.Paint(view.Camera, sky);
        });
    }

    /// <summary>
    /// SceneRenderer merges through this ahead of time. Draw itself merges whatever is still stale
    /// in its view, however much.
    /// </summary>
    public SceneryBuffers Scenery => scenery;

    // A software renderer fills no pixel before a flush; those on the way let it work while the rest is prepared.
    public void Draw(Camera camera)
    {
        Survey(camera);
        Clear(camera);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);

        // Drawing the scenery touches no node, so whatever moves can be posed and lit meanwhile.
        gathering.Start();
        DrawScenery();
        gathering.Finish();
        DrawMoving();
        gl.Flush();

        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        programs[plain].Use(view, fogged: false);
        stream.Fill(sky).Draw();

        gl.Enable(EnableCap.Blend);
        if (!camera.Orthographic)
            DrawShadows();
        DrawCustom(translucent: true);
        DrawTranslucent();
        DrawFaint();
        labels.Draw(view);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>Draws only the camera's background.</summary>
    public void Clear(Camera camera)
    {
        // Premultiplied: a red of 0.8 at alpha 0.5 becomes 0.4.
        var background = camera.Background * Color.Grey(camera.Background.A);
        // Draw leaves the depth mask off, and GL clears no depth while it is.
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, camera.Background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void ForgetScene()
    {
        scenery.ForgetScene();
        labels.ForgetScene();
    }

    public void Dispose()
    {
        // The programs belong to SceneRenderer, which disposes of them after this.
        foreach (var owned in (IDisposable[])[scenery, labels, movingMeshes, stream, gathering])
            owned.Dispose();
    }

    void Survey(Camera camera)
    {
        view = new(camera);
        var framed = scenery.FramedBy(view);
        if (!camera.Orthographic && framed.Count > 0)
        {
            // Traced from all the framed chunks, and put into the view before Sees and Pick are
            // asked about them.
            horizon.Trace(view.Eye, framed);
            view = view with { Horizon = horizon };
        }

        seen.Clear();
        foreach (var triangles in framed)
        {
            // Measured from the eye, so the length of its centre is the distance: (30, 0, 40)
            // gives 50.
            var box = triangles.Chunk.Bounds.Shift(-view.Eye);
            if (view.Sees(box))
                seen.Add((triangles, box.Center.Length()));
        }
        seen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    void DrawScenery()
    {
        var program = programs[plain];
        program.Use(view);
        pieces.Clear();
        foreach (var (triangles, _) in seen)
        {
            var piece = scenery.Pick(triangles, view);
            pieces.Add(piece);
            program.SetOffset(piece.Offset);
            // Of 900 picked indices with 60 faint ones, this draws the first 840 and DrawFaint the
            // last 60.
            piece.Buffers.Solid.Draw(..^piece.FaintIndices);
            if (pieces.Count == NearChunks)
                gl.Flush();
        }
        gl.Flush();
    }

    void DrawMoving()
    {
        movingMeshes.Fill(moving.Meshes);
        // It goes in front because DrawTranslucent walks the list backwards and so reaches the
        // moving things last. Their vertices are measured from the eye already, hence the zero
        // offset.
        pieces.Insert(0, new(movingMeshes, Vector3.Zero));
        programs[plain].SetOffset(Vector3.Zero);
        movingMeshes.Solid.Draw();

        DrawCustom(translucent: false);
    }

    void DrawCustom(bool translucent)
    {
        stream.Fill(translucent ? moving.Custom.Translucent : moving.Custom.Solid);
        foreach (var (material, solidRun, translucentRun) in moving.CustomRuns)
        {
            var indices = translucent ? translucentRun : solidRun;
            if (indices.Start.Equals(indices.End))
                continue;
            // This changes the current program, so a pass that follows has to call Use again.
            programs[material.Shader].Use(view);
            programs[material.Shader].Set(material);
            stream.Draw(indices);
        }
    }

    // The first pass marks the pixels that have ground just under a shadow. The second darkens them and wipes the
    // marks as it goes, so that overlapping shadows darken once.
    void DrawShadows()
    {
        var program = programs[shadow];
        program.Use(view);
        gl.Enable(EnableCap.StencilTest);

        gl.ColorMask(false, false, false, false);
        gl.StencilFunc(StencilFunction.Always, 1, 1);
        // Marks a pixel where the sunken plot fails the depth test, which means that something
        // solid lies in front of it. Past a cliff's edge the plot passes the test and leaves no
        // mark.
        gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Keep);
        DrawPass(ShadowReach, static buffers => buffers.ShadowPlots);

        gl.ColorMask(true, true, true, true);
        gl.StencilFunc(StencilFunction.Equal, 1, 1);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Zero);
        DrawPass(0, static buffers => buffers.Shadows);

        gl.Disable(EnableCap.StencilTest);

        void DrawPass(float sink, Func<MeshBuffers, BatchBuffer> part)
        {
            program.Set("_Sink", sink);
            foreach (var piece in pieces)
            {
                // Both passes ask about Shadows, since plots without them would leave marks that
                // no shadow of their own wipes.
                if (piece.Buffers.Shadows.IsEmpty)
                    continue;
                program.SetOffset(piece.Offset);
                part(piece.Buffers).Draw();
            }
        }
    }

    void DrawTranslucent()
    {
        var program = programs[plain];
        program.Use(view);
        gl.Enable(EnableCap.CullFace);
        // Farthest first, since blending needs what lies behind to be there already.
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            if (pieces[i].Buffers.Translucent.IsEmpty)
                continue;
            program.SetOffset(pieces[i].Offset);
            pieces[i].Buffers.Translucent.Draw();
        }
        gl.Disable(EnableCap.CullFace);
        program.SetOffset(Vector3.Zero);
        stream.Fill(moving.Particles).Draw();
    }

    void DrawFaint()
    {
        // A quarter of the faint colour is added to three quarters of what is there: 0.8 over 0.4
        // gives 0.5.
        gl.BlendColor(0, 0, 0, FaintOpacity);
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        foreach (var piece in pieces)
        {
            if (piece.FaintIndices == 0)
                continue;
            // Relies on DrawTranslucent having left the plain program current.
            programs[plain].SetOffset(piece.Offset);
            piece.Buffers.Solid.Draw(^piece.FaintIndices..);
        }
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
