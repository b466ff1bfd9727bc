namespace Stage;

/// <summary>The still meshes of one column of the world, which are merged and drawn together.</summary>
public sealed class Chunk(Vector3 origin)
{
    readonly List<Mesh> meshes = [];

    /// <summary>Merged points are measured from here, so that they stay exact far out in the world.</summary>
    public Vector3 Origin => origin;

    public IReadOnlyList<Mesh> Meshes => meshes;

    /// <summary>Holds every mesh, in world space.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Changes whenever a mesh comes, goes or moves.</summary>
    public int Version { get; private set; }

    internal void Add(Mesh mesh)
    {
        mesh.Filed = (this, meshes.Count);
        meshes.Add(mesh);
        var box = mesh.Geometry.Bounds.Transform(mesh.Node.WorldMatrix);
        Bounds = Bounds.Union(mesh.Shadow ? Sunlight.WithShadow(box, mesh.Node.Position.Y) : box);
        Version++;
    }

    internal void Remove(Mesh mesh)
    {
        var last = meshes[mesh.Filed.Index] = meshes[^1];
        last.Filed = mesh.Filed;
        mesh.Filed = default;
        meshes.RemoveAt(meshes.Count - 1);
        if (meshes.Count == 0)
            Bounds = Bounds.Empty;
        Version++;
    }
}
