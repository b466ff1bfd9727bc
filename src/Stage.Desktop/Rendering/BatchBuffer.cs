/*
 * Holds a vertex array with its vertex and index buffers, made at the first Fill that has indices.
 * Fill uploads both vertices and indices, Narrow replaces only the indices, and Draw issues the
 * triangles, or a run of them. The count of indices decides what is drawn: at zero nothing is
 * uploaded or drawn, and old data stays in the buffers unused.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A copy of a <see cref="Batch"/> in GL's memory.</summary>
sealed unsafe class BatchBuffer(GL gl, BufferUsageARB usage) : IDisposable
{
    uint array;
    uint vertices;
    uint indices;
    int count;

    public bool IsEmpty => count == 0;

    public BatchBuffer Fill(Batch batch)
    {
        count = batch.Indices.Length;
        if (IsEmpty)
            return this;
        if (array == 0)
            Create();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, usage);
        Narrow(batch.Indices);
        return this;
    }

    /// <summary>Keeps the vertices, but from now on draws only these triangles of them.</summary>
    public void Narrow(ReadOnlySpan<int> triangles)
    {
        // Needs an earlier Fill with indices, since that creates the array and supplies the
        // vertices these numbers point to.
        count = triangles.Length;
        if (IsEmpty)
            return;
        // The vertex array remembers its index buffer, so binding it also selects where the next
        // upload goes.
        gl.BindVertexArray(array);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StreamDraw);
    }

    public void Draw() => Draw(..);

    public void Draw(Range run)
    {
        // The run counts indices, not triangles: 6..12 draws two triangles, starting 24 bytes into
        // the buffer.
        var (first, length) = run.GetOffsetAndLength(count);
        if (length == 0)
            return;
        gl.BindVertexArray(array);
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)length, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    void Create()
    {
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), null);
        // The colour's four bytes follow the 12 bytes of position, and reach the shader scaled
        // from 0–255 to 0–1.
        gl.VertexAttribPointer(
            1, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Vertex), (void*)sizeof(Vector3));
    }
}
