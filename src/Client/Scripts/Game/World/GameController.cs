namespace Client;

/// <summary>
/// The world's controller: it enters and leaves the world, and keeps the server told where the avatar is.
/// </summary>
public sealed partial class GameController : Component
{
    const float UploadSeconds = 5;

    Node nodeRole = null!;
    Node? goMap;

    // From the server's setting of a position until the world is entered there, the map on show is not the role's.
    bool isTravelling;

    public static GameController Instance => Scene.First<GameController>();

    /// <summary>The world is being played: no loading, no battle, and none on its way.</summary>
    public static bool IsInWorld => GameModule.Instance is { curGameState: GameState.Game, isWaitToFight: false };

    /// <summary>The world is being played, and no talk holds it still.</summary>
    public static bool IsWorldRunning => IsInWorld && !Instance.isNpcTalking;

    public Node mainCamera { get; private set; } = null!;

    public Node nodeFight { get; private set; } = null!;

    /// <summary>The avatar; null outside the world.</summary>
    public RoleController? roleCtrl { get; private set; }

    public Node? role => roleCtrl?.Node;

    static RoleInfo Role => GameModule.Instance.roleInfo;

    /// <summary>Enters the world, after a map's loading and after every battle.</summary>
    public void Init2()
    {
        goMap ??= PoolModule.Instance.GetPoolObj("Map_Fight", PoolType.GameObj, nodeFight);
        PoolModule.Instance.ShowUI<UI_Game>()?.Init();

        // A battle that was refused ends before the next upload. Once the place is uploaded, the server's word holds.
        if (!isTravelling && roleCtrl is { isChangePos: true, isInSlope: false })
            Role.pos = roleCtrl.Node.Position;
        isTravelling = false;
        GameMapController.Instance.UpdateCurMapLayerInfo();

        roleCtrl ??= PoolModule.Instance.GetPoolObj<RoleController>("RoleObj", PoolType.GameObj, nodeRole);
        if (roleCtrl == null)
            return;
        roleCtrl.Init(Role, Vector3.UnitZ);
        MainCameraController.Instance.Init(roleCtrl.Node);
        Cancel(InvokeSycnRolePos);
        Every(UploadSeconds, InvokeSycnRolePos);
    }

    /// <summary>Leaves the world for the map editor.</summary>
    public void Hide()
    {
        Cancel(InvokeSycnRolePos);
        roleCtrl?.Hide();
        roleCtrl = null;
    }

    /// <summary>Uploads the position if it has changed. A place half way up a ramp is none to come back to.</summary>
    public void InvokeSycnRolePos()
    {
        if (isTravelling || roleCtrl is not { isChangePos: true, isInSlope: false })
            return;
        roleCtrl.isChangePos = false;
        (Role.id_map, Role.pos) = (GameMapController.Instance.mapInfo.id, roleCtrl.Node.Position);
        ClientInfoModule.Instance.UpdateRolePos_C2S(Role.PosInfoToString());
    }

    /// <summary>The server has set the role's position. The caller goes on to load the role's map.</summary>
    public void SycnRolePos()
    {
        isTravelling = true;
        if (roleCtrl == null)
            return;

        var isOnShow = Role.id_map == GameMapController.Instance.mapInfo.id;
        if (isOnShow)
            GameMapController.Instance.UpdateCurMapLayerInfo();
        roleCtrl.ResetAutoMove();
        roleCtrl.SetPos(Role.pos);
        roleCtrl.isChangePos = false;
        if (isOnShow)
            MainCameraController.Instance.UpdateCameraPos();
    }

    /// <summary>Has whatever follows the avatar catch up with it.</summary>
    public void OnChangeRolePos()
    {
        if (roleCtrl == null)
            return;
        roleCtrl.UpdateShadowY();
        MapCameraController.Instance.UpdateCameraPos(roleCtrl.Node.Position);
        Scene.TryFirst<UI_Game>()?.UpdateMiniMapRole(roleCtrl.Node.Euler);
    }

    protected override void Created()
    {
        (mainCamera, nodeFight, nodeRole) = (Scene.Find("MainCamera"), Scene.Find("NodeFight"), Scene.Find("NodeRole"));
        this.Listen(EventListenerType.Loading_Start, OnLoadingStart);
        ListenToBattles();
        ListenToTalks();
    }

    void OnLoadingStart() => isTravelling = true;
}
