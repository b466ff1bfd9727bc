namespace Stage;

/// <summary>Shows the shapes written inside its element. See docs/models.md.</summary>
public sealed class Mesh : Component, ITemplateDataHolder
{
    bool isInSkin;

    public Geometry Geometry { get; private set; } = Geometry.Empty;

    /// <summary>Scenery that seldom moves: it is merged with its neighbours and costs nothing per frame.</summary>
    public bool Still { get; set; }

    /// <summary>
    /// Casts a shadow on the level of its origin. Meshes under a <see cref="Skin"/> share the skin's.
    /// </summary>
    public bool Shadow { get; set; }

    /// <summary>
    /// A still mesh that fills the unit square about its origin, for one unit of its own down from its top. Level faces
    /// that it buries are left out: the ground under a terrace would otherwise be drawn once for each layer.
    /// </summary>
    public bool Block { get; set; }

    /// <summary>A still mesh that turns faint while it stands between a camera and its subject.</summary>
    public bool GivesWay { get; set; }

    /// <summary>How much lighter or darker a still mesh may come out, according to where it stands.</summary>
    public float Dapple { get; set; }

    /// <summary>
    /// Below 1, a still mesh shows in only that share of the places where it stands, each time turned anew.
    /// </summary>
    public float Scatter { get; set; } = 1;

    /// <summary>A level sheet with a shader of its own, which reaches beyond the fog on every side.</summary>
    public bool Sea { get; set; }

    /// <summary>Its own material, for a mesh that is not drawn with plain lit colours.</summary>
    public Material? Material { get; private set; }

    public Shader? Shader
    {
        get => Material?.Shader;
        set => Material = value == null ? null : new(value);
    }

    /// <summary>Where a still mesh is filed: its chunk, and its place in that.</summary>
    internal (Chunk? Chunk, int Index) Filed { get; set; }

    internal bool AwaitsFiling { get; set; }

    public void Take(IReadOnlyList<TemplateData> data) => Geometry = Geometry.Of(data);

    protected override void Created() => isInSkin = Node.TryGetAbove<Skin>() != null;

    protected override void Enabled() => Refile();

    protected override void Disabled() => Refile();

    protected override void Moved()
    {
        if (Still && IsEnabled)
            Refile();
    }

    void Refile()
    {
        if (Still)
            Visuals.Current.Scenery.Refile(this);
        else if (!isInSkin)
            Visuals.Current.Meshes.Include(this, IsEnabled);
    }
}
