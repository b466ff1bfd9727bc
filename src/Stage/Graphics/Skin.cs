namespace Stage;

/// <summary>
/// Makes the meshes at and below its node one body, which casts one shadow on level ground and is posed only when a
/// camera sees it.
/// </summary>
public sealed class Skin : Component
{
    /// <summary>The material's float that holds the world height of that ground.</summary>
    public const string GroundY = "_GroundY";

    /// <summary>How far from its node any part of a body may get, in the node's units.</summary>
    internal const float Reach = 3;

    public Material Material { get; } = new(Shader.Shadow);

    internal Animator? Animator { get; private set; }

    /// <summary>Until the material is told otherwise, the ground is where the body stands.</summary>
    internal float Ground => Material.GetFloat(GroundY) ?? Node.Position.Y;

    protected override void Created() => Animator = Node.TryGet<Animator>();

    protected override void Enabled() => Visuals.Current.Skins.Include(this, true);

    protected override void Disabled() => Visuals.Current.Skins.Include(this, false);
}
