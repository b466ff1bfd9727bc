namespace Stage;

/// <summary>
/// A line of outlined text in the world, centred on its node and read by someone who faces as the node does.
/// </summary>
public sealed class Text3D : Component
{
    public string Text { get; set; } = "";

    /// <summary>The height of a character in the node's units.</summary>
    public float Size { get; set; } = 0.3f;

    public Color Color { get; set; } = Color.White;
    public Color Outline { get; set; } = new(0.09f, 0.2f, 0.23f);
    public Material Material { get; } = new(Shader.Parse("3dtext_shader"));

    protected override void Enabled() => Visuals.Current.Texts.Include(this, true);

    protected override void Disabled() => Visuals.Current.Texts.Include(this, false);
}
