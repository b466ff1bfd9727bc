namespace Harness;

/// <summary>A window for the driver to play in. Without one, the same play runs unseen.</summary>
public interface IDriverHost
{
    Platform Platform { get; }

    /// <summary>Plays the scene's part of a frame.</summary>
    void Step(Scene scene, double seconds) => scene.Step(seconds);

    /// <summary>Called after every frame.</summary>
    void Draw();
}
