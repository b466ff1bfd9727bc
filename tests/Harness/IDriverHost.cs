namespace Harness;

/// <summary>A window for the driver to play in. Without one, the same play runs unseen.</summary>
public interface IDriverHost
{
    Platform Platform { get; }

    /// <summary>Called after every frame.</summary>
    void Draw();
}
