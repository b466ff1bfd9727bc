namespace Client;

/// <summary>Tells where a piece of UI is on the screen.</summary>
public sealed class UICameraController : Component
{
    public static UICameraController Instance => Scene.First<UICameraController>();

    /// <summary>
    /// A UI node's position, measured from the middle of the screen. The canvas is laid out in those units.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 position) => position with { Z = 0 };
}
