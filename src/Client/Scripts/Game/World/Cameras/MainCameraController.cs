namespace Client;

/// <summary>
/// The main camera. In the world it orbits the avatar, and pulls in when a cliff stands between them.
/// </summary>
public sealed partial class MainCameraController : Component
{
    public const float minDis = 1;
    public const float maxDis = 6;
    public const float minAngle = 5;
    public const float maxAngle = 60;

    /// <summary>Degrees of turn for each unit of drag.</summary>
    const float roateSpeed = 0.5f;
    const float EyeHeight = 0.5f;
    const float WallGap = 0.2f;

    Node? roleTran;

    /// <summary>From the point looked at toward the camera. Its length means nothing.</summary>
    Vector3 curRayVec = new(0, 3, -4);

    public static MainCameraController Instance => Scene.First<MainCameraController>();

    /// <summary>The distance in use, which a wall may have shortened.</summary>
    public float curDis { get; private set; } = 3;

    /// <summary>The distance that the player chose.</summary>
    public float setDis { get; private set; } = 3;

    public void Init(Node roleTran)
    {
        this.roleTran = roleTran;
        CheckCameraPos();
    }

    /// <summary>Follows the avatar, unless the camera is needed elsewhere.</summary>
    public void UpdateCameraPos()
    {
        if (GameModule.Instance.curGameState == GameState.Game && GameController.Instance.roleCtrl != null)
            CheckCameraPos();
    }

    public void CheckCameraPos()
    {
        var ray = new Ray(GetCenterPos(), curRayVec);
        var distance = Physics.Raycast(ray) is { Node.Tag: "Map" } wall && wall.Distance <= setDis
            ? wall.Distance - WallGap
            : setDis;
        curDis = Math.Clamp(distance, minDis, maxDis);
        Node.Position = ray.At(curDis);
        Node.Rotation = Angles.Look(-curRayVec);
        KeepInSight(curDis);
        EventCenter.BroadCast(EventListenerType.Update_Camera);
    }

    public Vector3 GetCenterPos()
    {
        if (roleTran != null)
            return roleTran.Position + RoleController.Instance.RampOffset + EyeHeight * Vector3.UnitY;
        Log.Error("角色为null");
        return Vector3.Zero;
    }

    public void CameraRotation(float mouse_x, float mouse_y)
    {
        var angles = Node.Euler;
        var pitch = Math.Clamp(Angles.Shortest(angles.X + roateSpeed * mouse_y), minAngle, maxAngle);
        curRayVec = -Vector3.UnitZ.RotatedBy(Angles.ToRotation(new(pitch, angles.Y + roateSpeed * mouse_x, 0)));
        CheckCameraPos();
    }

    /// <summary>
    /// Zooms from the distance in use, so that the first step is seen even while a wall holds the camera in.
    /// </summary>
    public void CameraNearFar(float changeNum)
    {
        if (changeNum == 0)
            return;
        setDis = Math.Clamp(curDis + changeNum, minDis, maxDis);
        CheckCameraPos();
    }

    /// <summary>Trees and houses nearer than this turn faint rather than hide the avatar.</summary>
    void KeepInSight(float distance) => Node.Get<Camera>().SubjectDistance = distance;
}
