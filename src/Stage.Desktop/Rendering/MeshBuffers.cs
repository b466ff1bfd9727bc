using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A copy of <see cref="MeshBatches"/> in GL's memory: one chunk of scenery, or all that moves.</summary>
sealed class MeshBuffers(GL gl, BufferUsageARB usage) : IDisposable
{
    public BatchBuffer Solid { get; } = new(gl, usage);
    public BatchBuffer Translucent { get; } = new(gl, usage);
    public BatchBuffer Shadows { get; } = new(gl, usage);
    public BatchBuffer ShadowPlots { get; } = new(gl, usage);

    public void Fill(MeshBatches batches)
    {
        Solid.Fill(batches.Solid);
        Translucent.Fill(batches.Translucent);
        Shadows.Fill(batches.Shadows);
        ShadowPlots.Fill(batches.ShadowPlots);
    }

    public void Dispose()
    {
        Solid.Dispose();
        Translucent.Dispose();
        Shadows.Dispose();
        ShadowPlots.Dispose();
    }
}
