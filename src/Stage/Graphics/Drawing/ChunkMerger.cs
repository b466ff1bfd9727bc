namespace Stage;

/// <summary>Turns the meshes of a chunk into triangles that are measured from its origin.</summary>
public static class ChunkMerger
{
    // A face this close under a block counts as covered by it, and one this close under a block's top does not.
    const float Slack = 0.05f;

    public static void Merge(Chunk chunk, MeshBatches into)
    {
        var blocks = chunk.Meshes.Where(mesh => mesh.Block).ToLookup(
            mesh => CellOf(mesh.Node.Position),
            mesh => (Top: TopOf(mesh), Thickness: mesh.Node.WorldMatrix.M22));
        Func<Vector3, bool> isBuried = point => blocks[CellOf(point + chunk.Origin)]
            .Any(block => point.Y + Slack < block.Top && point.Y + Slack > block.Top - block.Thickness);

        // From the top down, so that what a terrace hides fails the depth test early.
        into.Clear();
        foreach (var mesh in chunk.Meshes.OrderByDescending(TopOf))
        {
            var matrix = mesh.Node.WorldMatrix;
            var luck = LuckAt(matrix.Translation);
            if (luck > mesh.Scatter)
                continue;
            if (mesh.Scatter < 1)
                matrix = Matrix4x4.CreateRotationY(MathF.Tau * luck / mesh.Scatter) * matrix;

            var light = Sunlight.OfWorld with { Strength = 1 + mesh.Dapple * DappleOf(mesh, luck) };
            matrix.Translation -= chunk.Origin;
            into.Add(mesh.Geometry, matrix, light, mesh.Shadow ? matrix.M42 : null, isBuried: isBuried);
        }
    }

    static Vector2 CellOf(Vector3 point) => Vector2.Round(new(point.X, point.Z));

    static float TopOf(Mesh mesh) => mesh.Geometry.Bounds.Transform(mesh.Node.WorldMatrix).Max.Y;

    /// <summary>A number from 0 to 1 that is always the same for a place, and unlike its neighbours'.</summary>
    static float LuckAt(Vector3 place) => (float)(Math.Abs(Math.Sin(place.X * 12.9 + place.Z * 78.2) * 43758) % 1);

    // Broad patches, a little grain, and a shade for each height by which terraces can be told apart from above.
    static float DappleOf(Mesh mesh, float luck)
    {
        var place = mesh.Node.Position;
        var patch = MathF.Sin(place.X * 0.55f + 2 * MathF.Sin(place.Z * 0.31f)) * MathF.Sin(place.Z * 0.47f);
        return 0.7f * (patch + luck - 0.5f) + 1.3f * MathF.Sin(1.9f * TopOf(mesh));
    }
}
