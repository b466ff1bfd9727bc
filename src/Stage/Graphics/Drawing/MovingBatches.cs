namespace Stage;

/// <summary>Everything but the scenery that one camera sees in one frame, as triangles measured from its eye.</summary>
public sealed class MovingBatches
{
    // Both in screen units.
    const float SmallestShape = 7;
    const float SmallestShadowCaster = 18;

    public MeshBatches Meshes { get; } = new();
    public Batch Particles { get; } = new();

    /// <summary>The meshes that have a material of their own, lit but still to be drawn through its shader.</summary>
    public MeshBatches Custom { get; } = new();

    /// <summary>Which run of the solid indices of <see cref="Custom"/> belongs to which material.</summary>
    public List<(Material Material, Range Indices)> CustomRuns { get; } = [];

    public void Gather(in View view)
    {
        Meshes.Clear();
        Custom.Clear();
        CustomRuns.Clear();
        Particles.Clear();
        var light = view.Camera.OwnLight ? Sunlight.Behind(view.Camera.Node) : Sunlight.OfWorld;
        foreach (var mesh in Visuals.Current.Meshes.Items)
            Add(mesh, view, light);
        foreach (var emitter in Visuals.Current.Emitters.Items)
            ParticlePainter.Add(emitter, view, Particles);
    }

    void Add(Mesh mesh, in View view, Sunlight light)
    {
        var matrix = view.MatrixOf(mesh.Node);
        var box = mesh.Geometry.Bounds.Transform(matrix);
        var ground = (mesh.Skin?.Ground ?? (mesh.Shadow ? mesh.Node.Position.Y : null)) - view.Eye.Y;
        if (box.IsEmpty || !view.Sees(ground is { } y ? box.Union(new(box.Min with { Y = y }, box.Max)) : box))
            return;

        if (mesh.Material is { } material)
        {
            var first = Custom.Solid.Indices.Length;
            Custom.Add(mesh.Geometry, matrix, light, ground: null);
            CustomRuns.Add((material, first..Custom.Solid.Indices.Length));
            return;
        }

        var isPerspective = !view.Camera.Orthographic;
        var shownSize = view.Magnification(box) * matrix.Z.AsVector3().Length();
        var showsShadow = isPerspective && shownSize >= SmallestShadowCaster;
        Meshes.Add(mesh.Geometry, matrix, light, showsShadow ? ground : null, isPerspective, SmallestShape / shownSize);
    }
}
