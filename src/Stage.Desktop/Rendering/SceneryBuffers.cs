using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>The chunks in GL's memory. One is merged when it has changed, and not before it is in a picture.</summary>
sealed class SceneryBuffers(GL gl) : IDisposable
{
    const int ChunksPerFrame = 16;

    readonly GlCache<Chunk, MeshBuffers> buffers = new(_ => new(gl, BufferUsageARB.StaticDraw));
    readonly Dictionary<Chunk, MergedChunk> merged = [];
    readonly List<MergedChunk> framed = [];
    readonly List<MergedChunk> stale = [];
    readonly List<int> pickedSolid = [];
    readonly List<int> pickedFaint = [];
    readonly List<int> pickedShadows = [];

    /// <summary>The chunks within a view's picture, up to date. Good until the next call.</summary>
    public List<MergedChunk> FramedBy(in View view)
    {
        Frame(view);
        MergeStale();
        return framed;
    }

    /// <summary>A view has more stale chunks than one frame should merge.</summary>
    public bool IsBehind(in View view)
    {
        Frame(view);
        return stale.Count > ChunksPerFrame;
    }

    /// <summary>Merges one frame's share of the chunks that <see cref="IsBehind"/> has just found.</summary>
    public void CatchUp()
    {
        stale.RemoveRange(ChunksPerFrame, stale.Count - ChunksPerFrame);
        MergeStale();
    }

    /// <summary>A chunk's buffers, narrowed to the triangles that a view needs.</summary>
    public Piece Pick(MergedChunk triangles, in View view)
    {
        var picked = buffers[triangles.Chunk];
        triangles.Pick(view, pickedSolid, pickedFaint, pickedShadows);
        pickedSolid.AddRange(pickedFaint);
        picked.Solid.Narrow(CollectionsMarshal.AsSpan(pickedSolid));
        picked.Shadows.Narrow(CollectionsMarshal.AsSpan(pickedShadows));
        return new(picked, triangles.Chunk.Origin - view.Eye, pickedFaint.Count);
    }

    public void ForgetScene()
    {
        buffers.Clear();
        merged.Clear();
    }

    public void Dispose() => buffers.Dispose();

    void Frame(in View view)
    {
        framed.Clear();
        stale.Clear();
        foreach (var chunk in Visuals.Current.Scenery.Chunks())
        {
            if (!view.Frames(chunk.Bounds.Shift(-view.Eye)))
                continue;
            if (!merged.TryGetValue(chunk, out var triangles))
                merged[chunk] = triangles = new(chunk);
            framed.Add(triangles);
            if (triangles.IsStale)
                stale.Add(triangles);
        }
    }

    // Merging only reads the scene, so the cores can share it.
    void MergeStale()
    {
        if (stale.Count > 0)
            Parallel.ForEach(stale, static triangles => triangles.Merge());
        foreach (var triangles in stale)
            buffers[triangles.Chunk].Fill(triangles.Batches);
    }
}
