using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A copy of <see cref="MeshBatches"/> in GL's memory: one chunk of scenery, or all that moves.</summary>
sealed class MeshBuffers(GL gl, BufferUsageARB usage) : IDisposable
{
    public BatchBuffer Solid { get; } = new(gl, usage);
    public BatchBuffer Detail { get; } = new(gl, usage);
    public BatchBuffer Translucent { get; } = new(gl, usage);
    public BatchBuffer Shadows { get; } = new(gl, usage);

    /// <summary>The version of the chunk that it was last filled from.</summary>
    public int Version { get; set; }

    public void Fill(MeshBatches batches)
    {
        Solid.Fill(batches.Solid);
        Detail.Fill(batches.Detail);
        Translucent.Fill(batches.Translucent);
        Shadows.Fill(batches.Shadows);
    }

    public void Dispose()
    {
        Solid.Dispose();
        Detail.Dispose();
        Translucent.Dispose();
        Shadows.Dispose();
    }
}
