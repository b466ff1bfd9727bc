namespace Stage;

/// <summary>The still meshes, filed by where they stand into square columns of the world.</summary>
public sealed class Scenery
{
    const float ChunkWidth = 8;

    readonly Dictionary<(int X, int Z), Chunk> byPlace = [];
    readonly List<Chunk> chunks = [];

    // A mesh is shown first and placed afterwards, so it is not filed until somebody looks.
    readonly Stack<Mesh> unfiled = new();

    /// <summary>Every chunk that ever held a mesh, brought up to date.</summary>
    public List<Chunk> Chunks()
    {
        while (unfiled.TryPop(out var mesh))
        {
            mesh.AwaitsFiling = false;
            if (mesh.IsEnabled)
                ChunkAt(mesh.Node.Position).Add(mesh);
        }
        return chunks;
    }

    internal void Refile(Mesh mesh)
    {
        mesh.Filed.Chunk?.Remove(mesh);
        if (!mesh.AwaitsFiling)
            unfiled.Push(mesh);
        mesh.AwaitsFiling = true;
    }

    Chunk ChunkAt(Vector3 position)
    {
        var place = (X: Column(position.X), Z: Column(position.Z));
        if (!byPlace.TryGetValue(place, out var chunk))
            chunks.Add(byPlace[place] = chunk = new(new Vector3(place.X, 0, place.Z) * ChunkWidth));
        return chunk;

        static int Column(float coordinate) => (int)MathF.Floor((coordinate + 0.5f) / ChunkWidth);
    }
}
