namespace Stage;

/// <summary>Makes the meshes at and below its node one body, which casts one shadow on level ground.</summary>
public sealed class Skin : Component
{
    /// <summary>The material's float that holds the world height of that ground.</summary>
    public const string GroundY = "_GroundY";

    public Material Material { get; } = new(Shader.Shadow);

    /// <summary>Until the material is told otherwise, the ground is where the body stands.</summary>
    internal float Ground => Material.GetFloat(GroundY) ?? Node.Position.Y;
}
