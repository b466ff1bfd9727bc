using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws what one camera sees into the bound framebuffer. Solid things go first, nearest first.</summary>
sealed class ViewRenderer(GL gl, ITextRasterizer text, GlCache<Shader, ShaderProgram> programs) : IDisposable
{
    // How far under a shadow the ground may lie. Beyond a cliff's edge there is none, and so no shadow.
    const float ShadowReach = 0.08f;
    const float FaintOpacity = 0.25f;

    readonly Shader plain = Shader.Parse("plain");
    readonly Shader shadow = Shader.Shadow;
    readonly LabelRenderer labels = new(gl, text, programs);
    readonly GlCache<Chunk, MeshBuffers> chunks = new(_ => new(gl, BufferUsageARB.StaticDraw));
    readonly Dictionary<Chunk, MergedChunk> merged = [];
    readonly MovingBatches moving = new();
    readonly Batch sky = new();
    readonly MeshBuffers movingMeshes = new(gl, BufferUsageARB.StreamDraw);
    readonly BatchBuffer stream = new(gl, BufferUsageARB.StreamDraw);
    readonly Horizon horizon = new();
    readonly List<MergedChunk> framed = [];
    readonly List<Piece> pieces = [];
    readonly List<int> pickedSolid = [];
    readonly List<int> pickedFaint = [];
    readonly List<int> pickedShadows = [];

    public void Draw(Camera camera)
    {
        var view = Survey(camera);
        var background = camera.Background * Color.Grey(camera.Background.A);
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, camera.Background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        DrawScenery(view);

        // A software renderer fills no pixel before a flush; this lets it work while the rest is prepared.
        gl.Flush();
        DrawMoving(view);

        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        programs[plain].Use(view, fogged: false);
        SkyPainter.Paint(camera, sky);
        stream.Fill(sky).Draw();

        gl.Enable(EnableCap.Blend);
        if (!camera.Orthographic)
            DrawShadows(view);
        DrawCustom(view, translucent: true);
        DrawTranslucent(view);
        DrawFaint();
        labels.Draw(view);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Flush();
    }

    public void ForgetScene()
    {
        chunks.Clear();
        merged.Clear();
        labels.ForgetScene();
    }

    public void Dispose()
    {
        chunks.Dispose();
        labels.Dispose();
        movingMeshes.Dispose();
        stream.Dispose();
    }

    // A chunk is merged again only when it has changed, and not before it is in the picture.
    View Survey(Camera camera)
    {
        var view = new View(camera);
        framed.Clear();
        foreach (var chunk in Visuals.Current.Scenery.Chunks())
        {
            if (!view.Frames(chunk.Bounds.Shift(-view.Eye)))
                continue;
            if (!merged.TryGetValue(chunk, out var triangles))
                merged[chunk] = triangles = new(chunk);
            if (triangles.Refresh())
                chunks[chunk].Fill(triangles.Batches);
            framed.Add(triangles);
        }
        if (camera.Orthographic || framed.Count == 0)
            return view;
        horizon.Trace(view.Eye, framed);
        return view with { Horizon = horizon };
    }

    void DrawScenery(in View view)
    {
        pieces.Clear();
        foreach (var triangles in framed)
        {
            var box = triangles.Chunk.Bounds.Shift(-view.Eye);
            if (!view.Sees(box))
                continue;
            var buffers = Pick(triangles, view);
            pieces.Add(new(buffers, triangles.Chunk.Origin - view.Eye, box.Center.Length(), pickedFaint.Count));
        }
        pieces.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        var program = programs[plain];
        program.Use(view);
        foreach (var piece in pieces)
        {
            program.SetOffset(piece.Offset);
            piece.Buffers.Solid.Draw(..^piece.FaintIndices);
        }
    }

    MeshBuffers Pick(MergedChunk triangles, in View view)
    {
        var buffers = chunks[triangles.Chunk];
        triangles.Pick(view, pickedSolid, pickedFaint, pickedShadows);
        pickedSolid.AddRange(pickedFaint);
        buffers.Solid.Narrow(CollectionsMarshal.AsSpan(pickedSolid));
        buffers.Shadows.Narrow(CollectionsMarshal.AsSpan(pickedShadows));
        return buffers;
    }

    void DrawMoving(in View view)
    {
        moving.Gather(view);
        movingMeshes.Fill(moving.Meshes);
        pieces.Insert(0, new(movingMeshes, Vector3.Zero, Distance: 0));
        programs[plain].SetOffset(Vector3.Zero);
        movingMeshes.Solid.Draw();

        DrawCustom(view, translucent: false);
    }

    void DrawCustom(in View view, bool translucent)
    {
        stream.Fill(translucent ? moving.Custom.Translucent : moving.Custom.Solid);
        foreach (var (material, solidRun, translucentRun) in moving.CustomRuns)
        {
            var indices = translucent ? translucentRun : solidRun;
            if (indices.Start.Equals(indices.End))
                continue;
            programs[material.Shader].Use(view);
            programs[material.Shader].Set(material);
            stream.Draw(indices);
        }
    }

    // The first pass marks the pixels that have ground just under a shadow. The second darkens them and wipes the
    // marks as it goes, so that overlapping shadows darken once.
    void DrawShadows(in View view)
    {
        var program = programs[shadow];
        program.Use(view);
        gl.Enable(EnableCap.StencilTest);

        gl.ColorMask(false, false, false, false);
        gl.StencilFunc(StencilFunction.Always, 1, 1);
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
                if (piece.Buffers.Shadows.IsEmpty)
                    continue;
                program.SetOffset(piece.Offset);
                part(piece.Buffers).Draw();
            }
        }
    }

    void DrawTranslucent(in View view)
    {
        var program = programs[plain];
        program.Use(view);
        gl.Enable(EnableCap.CullFace);
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            program.SetOffset(pieces[i].Offset);
            pieces[i].Buffers.Translucent.Draw();
        }
        gl.Disable(EnableCap.CullFace);
        program.SetOffset(Vector3.Zero);
        stream.Fill(moving.Particles).Draw();
    }

    void DrawFaint()
    {
        gl.BlendColor(0, 0, 0, FaintOpacity);
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        foreach (var piece in pieces)
        {
            if (piece.FaintIndices == 0)
                continue;
            programs[plain].SetOffset(piece.Offset);
            piece.Buffers.Solid.Draw(^piece.FaintIndices..);
        }
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <param name="FaintIndices">How many of the solid indices, at their end, belong to scenery that gives way.</param>
    readonly record struct Piece(MeshBuffers Buffers, Vector3 Offset, float Distance, int FaintIndices = 0);
}
