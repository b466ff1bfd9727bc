namespace Client;

/// <summary>
/// The player's avatar. It wears the model of the team's first monster, and walks where the joystick points.
/// </summary>
public sealed partial class RoleController : MapActor, IObjController
{
    /// <summary>The avatar's pool key, and so the name by which triggers know it.</summary>
    public const string Key = "RoleObj";

    const float WalkSpeed = 2;

    RoleInfo roleInfo = new();
    bool isActive;
    Vector3 dissV3;
    Vector3 placedAt;
    Tween? turn;

    /// <summary>The one in the world: after the map editor, the pool may hand out another than the first.</summary>
    public static RoleController Instance => GameController.Instance.roleCtrl ?? Scene.First<RoleController>();

    /// <summary>The joystick is held.</summary>
    public bool isMove { get; private set; }

    /// <summary>The avatar has moved since its position was last uploaded.</summary>
    public bool isChangePos { get; set; }

    /// <summary>It has taken more than a step or two from where it was last set down.</summary>
    public bool HasLeftItsPlace => Vector3.Distance(Node.Position, placedAt) > 0.15f;

    static MapLayerInfo? Layer => GameMapController.Instance.curMapLayerInfo;

    static float CameraYaw => GameController.Instance.mainCamera.Euler.Y;

    public void Init(RoleInfo roleInfo, Vector3 lookV3)
    {
        (isActive, this.roleInfo, Node.LocalScale) = (true, roleInfo, MapScale);
        turn?.Stop();
        Node.Rotation = Angles.Look(lookV3);
        SetPos(roleInfo.pos);
        roleInfo.showMonsterInfo =
            roleInfo.listFightMonsterInfo.FirstOrDefault()?.monsterInfo ?? roleInfo.listMonsterInfo.FirstOrDefault();
        OnUpdateAllMonsterInfo();
    }

    /// <summary>Sets the avatar down at a position, or beside it if it cannot be stood on.</summary>
    public void SetPos(Vector3 pos)
    {
        LeaveSlope();
        route = null;

        // While the next map loads, the cells on show say nothing about the position. And a place that the avatar
        // walked to is good, even if cutting off its fractions names the tree beside it.
        var isGood = roleInfo.id_map != Map.id || Layer?.IsWalkable(Cell.Nearest(pos)) == true;
        Node.Position = placedAt = isGood ? pos : Map.GetNearCanMovePos(Layer, pos);
        GameController.Instance.OnChangeRolePos();
    }

    public void MoveStart()
    {
        (isMove, isAutoMove) = (true, false);
        turn?.Stop();
        SwitchCurRoleState(RoleState.MovePos);
    }

    /// <summary>The joystick's push, with up meaning away from the camera.</summary>
    public void Move(Vector2 diss) => dissV3 = new(diss.X, 0, diss.Y);

    public void MoveEnd()
    {
        isMove = false;
        if (!isInSlope)
            SwitchCurRoleState(RoleState.Idle);
    }

    public void DoLookAt(Vector3 pos)
    {
        turn?.Stop();
        turn = Node.TweenTurnToward(pos);
    }

    public void UpdateShadowY() => modelGO?.TryGet<MonsterModelController>()?.UpdateShadowY();

    public bool IsActive() => isActive;

    public override void Hide()
    {
        (isActive, isMove, isAutoMove) = (false, false, false);
        LeaveSlope();
        base.Hide();
        EventCenter.BroadCast(EventListenerType.ObjHide);
    }

    protected override void Created()
    {
        this.Listen(EventListenerType.UpdateAllMonsterInfo, OnUpdateAllMonsterInfo);
        this.Listen(EventListenerType.UpdateRoleFM, OnUpdateRoleFM);
        this.Listen(EventListenerType.SwitchGameState, OnSwitchGameState);
    }

    protected override void Update()
    {
        if (!GameController.IsWorldRunning || isInSlope || !(isMove || isAutoMove))
            return;

        if (isMove)
            Step(Layer, dissV3.RotatedBy(Angles.Around(Vector3.UnitY, CameraYaw)), WalkSpeed);
        else
            AdvanceAutoMove();
        ReportMove();
    }

    void ReportMove()
    {
        MainCameraController.Instance.UpdateCameraPos();
        GameController.Instance.OnChangeRolePos();
        isChangePos = true;
    }

    void OnUpdateAllMonsterInfo()
    {
        Wear(roleInfo.showMonsterInfo?.infoJson?.id);
        UpdateShadowY();
    }

    void OnUpdateRoleFM()
    {
        roleInfo.UpdateShowMonsterInfo();
        OnUpdateAllMonsterInfo();
    }

    void OnSwitchGameState()
    {
        var state = GameModule.Instance.curGameState;
        if (state == GameState.Fighting && isMove)
            MoveEnd();
        else if (state is GameState.Fighting or GameState.Game && isAutoMove)
            SetPauseAutoMove(state == GameState.Fighting);
    }
}
