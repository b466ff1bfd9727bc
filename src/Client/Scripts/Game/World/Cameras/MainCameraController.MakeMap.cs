namespace Client;

// The map editor's free camera.
public sealed partial class MainCameraController
{
    const float PanPerUnit = 0.1f;
    const float FlattestPitch = 10;
    const float SteepestPitch = 80;
    const float LowestHeight = 1;

    public void SetMakeMapCamera(int mapWidht, int mapHeight)
    {
        (Node.Position, Node.Euler) = (new(mapWidht / 2, 10, mapHeight / 2 - 15), new(45, 0, 0));
        KeepInSight(0);
    }

    /// <summary>Pans at the same height; +z is the way that the camera faces.</summary>
    public void MoveCameraByMakeMap(Vector3 moveDis)
    {
        var move = moveDis.RotatedBy(Angles.Around(Vector3.UnitY, Node.LocalEuler.Y)) * Clock.Scale * PanPerUnit;
        Node.Position += move with { Y = 0 };
    }

    public void CameraRotationByMakeMap(float mouse_x, float mouse_y)
    {
        var angles = Node.LocalEuler + Clock.Scale * new Vector3(mouse_y, mouse_x, 0);
        Node.LocalEuler = angles with { X = Math.Clamp(angles.X, FlattestPitch, SteepestPitch) };
    }

    /// <summary>Moves along the view, unless that would end too close to the ground.</summary>
    public void CameraNearFarByMakeMap(float changeNum)
    {
        var position = Node.Position + Node.Forward * changeNum * Clock.Scale;
        if (position.Y >= LowestHeight)
            Node.Position = position;
    }
}
