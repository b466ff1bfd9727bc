namespace Client;

/// <summary>
/// A wild monster. It wanders about its group, chases the avatar for a while, and fights when it gets there.
/// </summary>
public sealed class GameMonsterController : MapActor, IObjController
{
    const float speed = 1;
    const float ContactCheckSeconds = 0.2f;

    // The longest wander and the longest chase, in seconds.
    const float timeStopMovePos = 5;
    const float timeMoveGO = 5;

    // From the avatar: where the battle begins, where a chase begins, and where it is given up.
    const float attDis = 0.5f;
    const float moveDis = 2;
    const float disMoveGO = 3;
    const float CaughtUp = 0.2f;

    /// <summary>How far from its group a chase may take the monster.</summary>
    const float maxMoveDis = 5;

    readonly StallWatch stallWatch = new();

    // Kept, since a map's monsters set and cancel these timers several times a second between them.
    readonly Action wander;
    readonly Action stop;

    MonsterGroupController mgCtrl = null!;
    Node moveGO = null!;
    Vector3 moveDir;
    float moveTime;
    bool isActive;

    public GameMonsterController() => (wander, stop) = (MoveToRandomPosition, StopMovePos);

    public int id_monster { get; private set; } = 1;

    public int level { get; private set; } = 1;

    /// <summary>It has given up a chase, and starts no other until a wander has run its course.</summary>
    public bool isMoveBack { get; private set; }

    public void Init(MonsterGroupController mgCtrl, int id_monster, int level)
    {
        (this.mgCtrl, this.id_monster, this.level, isActive, isMoveBack) = (mgCtrl, id_monster, level, true, false);
        (Node.LocalScale, Node.LocalPosition) = (MapScale, Vector3.Zero);
        Wear(id_monster);
        SwitchCurRoleState(RoleState.Idle);
        Every(ContactCheckSeconds, CheckEnemy);
    }

    /// <summary>Sets the state's timers anew even if the state stays the same.</summary>
    public override void SwitchCurRoleState(RoleState toRoleState)
    {
        Cancel(stop);
        Cancel(wander);
        if (toRoleState == RoleState.MoveGO)
            moveTime = timeMoveGO;
        else if (toRoleState == RoleState.MovePos)
            After(timeStopMovePos, stop);
        else
            After(Dice.Range(1, 4), wander);
        base.SwitchCurRoleState(toRoleState);
    }

    public bool IsActive() => isActive;

    public override void Hide()
    {
        isActive = false;
        base.Hide();
        EventCenter.BroadCast(EventListenerType.ObjHide);
    }

    protected override void Update()
    {
        if (curState == RoleState.Idle || !GameController.IsWorldRunning || Common.isTest)
            return;

        moveTime -= Clock.Delta;
        if (curState == RoleState.MoveGO)
            Chase();
        else
            Wander();
        if (curState != RoleState.Idle && stallWatch.HasStalled(Node.Position))
            StopMovePos();
    }

    void Chase()
    {
        var toAvatar = moveGO.Position - Node.Position;
        if (moveTime <= 0 || Node.LocalPosition.Length() >= maxMoveDis || toAvatar.Length() >= disMoveGO)
        {
            isMoveBack = true;
            StopMovePos();
        }
        else if (toAvatar.Length() < CaughtUp)
        {
            StopMovePos();
        }
        else
        {
            Step(mgCtrl.mlInfo, toAvatar, speed);
        }
    }

    void Wander()
    {
        Step(mgCtrl.mlInfo, moveDir, speed);
        if (moveTime > 0)
            return;
        isMoveBack = false;
        StopMovePos();
    }

    void MoveToRandomPosition()
    {
        float moveRadius = mgCtrl.mgInfo.radius;
        var target = new Vector3(Dice.Range(-moveRadius, moveRadius), 0, Dice.Range(-moveRadius, moveRadius));
        var way = target - Node.LocalPosition;
        (moveTime, moveDir) = (way.Length() / speed, way.Normalized());
        SwitchCurRoleState(RoleState.MovePos);
    }

    void StopMovePos() => SwitchCurRoleState(RoleState.Idle);

    void CheckEnemy()
    {
        if (!GameController.IsWorldRunning || GameController.Instance.role is not { } role
            || role.Position.Y != Node.Position.Y)
            return;

        var distance = Vector3.Distance(role.Position, Node.Position);
        if (distance <= attDis)
        {
            mgCtrl.ToFightWildMonster(this);
        }
        else if (distance <= moveDis && curState != RoleState.MoveGO && !isMoveBack)
        {
            moveGO = role;
            SwitchCurRoleState(RoleState.MoveGO);
        }
    }
}
