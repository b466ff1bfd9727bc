namespace Stage;

/// <summary>Everything but the scenery that one camera sees in one frame, as triangles measured from its eye.</summary>
public sealed class MovingBatches
{
    // In screen units: the smallest shape that is drawn, and what one unit of a model must cover for it to cast a
    // shadow, to stand at its full size and to show at all. Between the last two it shrinks away.
    const float SmallestShape = 8;
    const float ShadowedSize = 30;
    const float FullSize = 21;
    const float VanishedSize = 18;

    Sunlight light;

    public MeshBatches Meshes { get; } = new();
    public Batch Particles { get; } = new();

    /// <summary>The meshes that have a material of their own, lit but still to be drawn through its shader.</summary>
    public MeshBatches Custom { get; } = new();

    /// <summary>Which runs of the indices of <see cref="Custom"/> belong to which material.</summary>
    public List<(Material Material, Range Solid, Range Translucent)> CustomRuns { get; } = [];

    public void Gather(in View view)
    {
        Meshes.Clear();
        Custom.Clear();
        CustomRuns.Clear();
        Particles.Clear();
        light = view.Camera.OwnLight ? Sunlight.Behind(view.Camera.Node) : Sunlight.OfWorld;
        foreach (var skin in Visuals.Current.Skins.Items)
            AddSkin(skin, view);
        foreach (var mesh in Visuals.Current.Meshes.Items)
            AddMesh(mesh, view.MatrixOf(mesh.Node), mesh.Shadow ? mesh.Node.Position.Y - view.Eye.Y : null, view);
        foreach (var emitter in Visuals.Current.Emitters.Items)
            ParticlePainter.Add(emitter, view, Particles);
    }

    void AddSkin(Skin skin, in View view)
    {
        var world = skin.Node.WorldMatrix;
        var (place, scale) = (world.Translation - view.Eye, world.Z.Length());
        var shownSize = view.Magnification(new(place, place)) * scale;
        var growth = view.Camera.Fog == null ? 1 : (shownSize - VanishedSize) / (FullSize - VanishedSize);
        if (growth <= 0 || !view.Sees(Bounds.Around(place, new(2 * Skin.Reach * scale))))
            return;

        skin.Animator?.PoseJoints();
        var matrix = Matrix4x4.CreateScale(MathF.Min(growth, 1)) * view.MatrixOf(skin.Node);
        AddTree(skin.Node, matrix, shownSize >= ShadowedSize ? skin.Ground - view.Eye.Y : null, view);
    }

    void AddTree(Node node, in Matrix4x4 matrix, float? ground, in View view)
    {
        if (node.TryGet<Mesh>() is { } mesh)
            AddMesh(mesh, matrix, ground, view);
        foreach (var child in node.Children)
        {
            if (child.Active)
                AddTree(child, child.LocalMatrix * matrix, ground, view);
        }
    }

    void AddMesh(Mesh mesh, in Matrix4x4 matrix, float? ground, in View view)
    {
        var box = mesh.Geometry.Bounds.Transform(matrix);
        if (box.IsEmpty || !view.Sees(ground == null ? box : Sunlight.WithShadow(box, ground.Value)))
            return;

        if (mesh.Material is { } material)
        {
            var (solid, translucent) = (Custom.Solid.Indices.Length, Custom.Translucent.Indices.Length);
            if (mesh.Sea && box.Max.Y < 0 && view.Horizon is { } horizon)
                SeaPainter.Paint(box.Max.Y, mesh.Geometry.Faces[0].Color, view, horizon, Custom.Solid);
            else
                Custom.AddSeen(mesh.Geometry, matrix, light, view.Viewpoint, smallest: 0);
            CustomRuns.Add(
                (material, solid..Custom.Solid.Indices.Length, translucent..Custom.Translucent.Indices.Length));
            return;
        }

        var shownSize = view.Magnification(box) * matrix.Z.Length();
        Meshes.AddSeen(mesh.Geometry, matrix, light, view.Viewpoint, SmallestShape / shownSize);
        if (ground is { } height)
            Meshes.AddShadow(height);
    }
}
