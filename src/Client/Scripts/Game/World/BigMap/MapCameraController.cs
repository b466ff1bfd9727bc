/*
 * Follows a given position at an unchanged height, and projects world points through its camera.
 */
namespace Client;

/// <summary>Keeps the mini map's camera over the avatar.</summary>
public sealed class MapCameraController : Component
{
    public static MapCameraController Instance => Scene.First<MapCameraController>();

    public void UpdateCameraPos(Vector3 rolePos) => Node.Position = rolePos with { Y = Node.Position.Y };

    /// <summary>
    /// Counts from the middle of the canvas: 960 across on a canvas 1920 wide gives 0.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPos) =>
        new(Node.Get<Camera>().WorldToScreen(worldPos).XY() - GameModule.Instance.canvasSize / 2, 0);
}
