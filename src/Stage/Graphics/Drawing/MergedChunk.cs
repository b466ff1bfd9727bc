using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// The meshes of a chunk as triangles measured from its origin. For each view it picks the ones that can show, which
/// costs far less than a software renderer would spend on finding that out.
/// </summary>
public sealed class MergedChunk(Chunk chunk)
{
    // A face this close under a block counts as covered by it, and one this close under a block's top does not.
    const float Slack = 0.05f;

    // Both in screen units: the smallest shape that is drawn, and what a world unit must cover for shadows to be.
    const float SmallestShape = 9;
    const float ShadowMagnification = 48;

    // A shape of this extent is drawn at any distance: it may be a piece of the ground.
    const float NoDetail = 0.45f;

    // Nothing is seen from beneath this height, so blocks that are stacked up from it hide all that is behind them.
    const float Bedrock = -1;

    readonly List<Facet> facets = [];
    readonly List<Part> parts = [];
    int version;

    public MeshBatches Batches { get; } = new();

    public Chunk Chunk => chunk;

    /// <summary>In world space, the top of each cell's blocks, as far as they rise unbroken from the bedrock.</summary>
    internal List<Vector3> Columns { get; } = [];

    /// <summary>The chunk has changed since it was merged.</summary>
    public bool IsStale => version != chunk.Version;

    public void Merge()
    {
        version = chunk.Version;
        var blocks = chunk.Meshes.Where(mesh => mesh.Block).ToLookup(
            mesh => CellOf(mesh.Node.Position),
            mesh => (Top: TopOf(mesh), Thickness: mesh.Node.WorldMatrix.M22));
        Func<Vector3, bool> isBuried = point => blocks[CellOf(point + chunk.Origin)]
            .Any(block => point.Y + Slack < block.Top && point.Y + Slack > block.Top - block.Thickness);

        Columns.Clear();
        foreach (var stack in blocks)
        {
            var top = stack.Order().Aggregate(
                Bedrock, (top, block) => block.Top - block.Thickness < top + Slack ? MathF.Max(top, block.Top) : top);
            if (top > Bedrock)
                Columns.Add(new(stack.Key.X, top, stack.Key.Y));
        }

        Batches.Clear();
        facets.Clear();
        parts.Clear();

        // From the top down, so that what a terrace hides fails the depth test early.
        foreach (var mesh in chunk.Meshes.OrderByDescending(TopOf))
            Add(mesh, isBuried);
    }

    /// <summary>
    /// Fills lists with the indices that a view needs: of solid triangles, of those that give way, and of shadows.
    /// </summary>
    public void Pick(in View view, List<int> solid, List<int> faint, List<int> shadows)
    {
        solid.Clear();
        faint.Clear();
        shadows.Clear();
        var offset = chunk.Origin - view.Eye;
        var viewpoint = view.Viewpoint - new Vector4(offset, 0) * view.Viewpoint.W;
        var indices = Batches.Solid.Indices;
        foreach (ref readonly var part in CollectionsMarshal.AsSpan(parts))
        {
            var box = part.Bounds.Shift(offset);
            if (!view.Sees(box))
                continue;

            var magnification = view.Magnification(box);
            var picked = part.Obstacle is { } obstacle && view.IsObstructedBy(obstacle.Shift(offset)) ? faint : solid;

            // Faces that follow one another are copied together.
            var (from, to) = (0, 0);
            foreach (ref readonly var facet in CollectionsMarshal.AsSpan(facets)[part.Facets])
            {
                if (facet.Extent < NoDetail && facet.Extent * magnification < SmallestShape)
                    break;
                if (Vector4.Dot(facet.Plane, viewpoint) <= 1e-4f)
                    continue;
                if (facet.FirstIndex != to)
                {
                    picked.AddRange(indices[from..to]);
                    from = facet.FirstIndex;
                }
                to = facet.FirstIndex + facet.IndexCount;
            }
            picked.AddRange(indices[from..to]);
            if (magnification >= ShadowMagnification)
                shadows.AddRange(Batches.Shadows.Indices[part.Shadow]);
        }
    }

    static Vector2 CellOf(Vector3 point) => Vector2.Round(new(point.X, point.Z));

    static float TopOf(Mesh mesh) => mesh.Geometry.Bounds.Transform(mesh.Node.WorldMatrix).Max.Y;

    void Add(Mesh mesh, Func<Vector3, bool> isBuried)
    {
        var matrix = mesh.Node.WorldMatrix;
        var luck = Variety.LuckAt(matrix.Translation);
        if (luck > mesh.Scatter)
            return;
        if (mesh.Scatter < 1)
            matrix = Matrix4x4.CreateRotationY(MathF.Tau * luck / mesh.Scatter) * matrix;
        var shade = Variety.ShadeAt(matrix.Translation with { Y = TopOf(mesh) });
        var light = Sunlight.OfWorld with { Strength = 1 + mesh.Dapple * shade };
        matrix.Translation -= chunk.Origin;

        var (firstFacet, firstShadow) = (facets.Count, Batches.Shadows.Indices.Length);
        Batches.AddStill(mesh.Geometry, matrix, light, isBuried, facets);
        var bounds = mesh.Geometry.Bounds.Transform(matrix);
        Bounds? obstacle = mesh.GivesWay ? bounds : null;
        if (mesh.Shadow)
        {
            Batches.AddShadow(matrix.M42);
            bounds = Sunlight.WithShadow(bounds, matrix.M42);
        }
        if (facets.Count > firstFacet)
            parts.Add(new(bounds, obstacle, firstFacet..facets.Count, firstShadow..Batches.Shadows.Indices.Length));
    }

    readonly record struct Part(Bounds Bounds, Bounds? Obstacle, Range Facets, Range Shadow);
}
