namespace Stage;

/// <summary>Everything of the running scene that a renderer has to know about.</summary>
public sealed class Visuals
{
    static readonly SceneLocal<Visuals> OfScene = new(() => new());

    public static Visuals Current => OfScene.Value;

    public Roster<Camera> Cameras { get; } = new();

    public Roster<Skin> Skins { get; } = new();

    /// <summary>The meshes that are neither still nor part of a skin.</summary>
    public Roster<Mesh> Meshes { get; } = new();

    public Roster<Text3D> Texts { get; } = new();
    public Roster<Particles> Emitters { get; } = new();
    public Scenery Scenery { get; } = new();
}
