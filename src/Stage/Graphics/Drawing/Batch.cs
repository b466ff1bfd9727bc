using System.Runtime.InteropServices;

namespace Stage;

/// <summary>Triangles that are drawn together. It keeps its memory when it is cleared.</summary>
public sealed class Batch
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>Adds a fan of triangles about its first corner, and gives the corners to be filled in.</summary>
    public Span<Vertex> AddFan(int corners)
    {
        var first = vertices.Count;
        for (var corner = 2; corner < corners; corner++)
        {
            indices.Add(first);
            indices.Add(first + corner - 1);
            indices.Add(first + corner);
        }
        CollectionsMarshal.SetCount(vertices, first + corners);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }

    public void AddFan(params ReadOnlySpan<Vertex> corners) => corners.CopyTo(AddFan(corners.Length));
}
