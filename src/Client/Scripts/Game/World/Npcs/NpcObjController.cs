namespace Client;

/// <summary>
/// A character on the map. One who watches walks up to the avatar as soon as it crosses his line of sight.
/// </summary>
public sealed class NpcObjController : MapActor
{
    const float LookSeconds = 0.1f;
    const float SightRange = 4;
    const float SightDegrees = 5;
    const float WalkSpeed = 2;
    const float TalkDistance = 0.8f;
    const float TurnBackSeconds = 2;
    const float NameGap = 0.17f;

    NameTag textName = null!;
    Vector3 bornAngles;

    /// <summary>The turn that is under way, or the wait before turning back.</summary>
    Tween? tweenRotate;

    public NpcInfo npcInfo { get; private set; } = new();

    public bool isMoveToRole { get; private set; }

    /// <summary>What turns: the model, or the character's own node if he has none.</summary>
    Node Figure => modelGO ?? Node;

    public void Init(NpcInfo npcInfo)
    {
        this.npcInfo = npcInfo;
        (Node.LocalScale, Node.Position, Node.LocalRotation) = (MapScale, npcInfo.pos, Quaternion.Identity);
        InitMonsterModel();
        textName.Text = npcInfo.name;
        textName.Node.Position = npcInfo.pos with { Y = TopOfFigure() + NameGap };
        if (npcInfo.canLook)
            Every(LookSeconds, InvokeCheckLook);
    }

    /// <summary>Sets off toward the avatar.</summary>
    public void MoveRoleTalk()
    {
        tweenRotate?.Stop();
        SwitchCurRoleState(RoleState.MoveGO);
        isMoveToRole = true;
    }

    /// <summary>Opens the dialog. Every kind of character talks the same way.</summary>
    public void Talk(int type, int typeNum, List<string> listStrDialog)
    {
        LookAtRole(true);
        GameController.Instance.roleCtrl?.DoLookAt(Node.Position);
        PoolModule.Instance.ShowUI<UI_Dialog>()?.InitNpcTalk(listStrDialog, this);
    }

    /// <summary>Turns to the avatar now, or away from it in a little while.</summary>
    public void LookAtRole(bool isTrue)
    {
        tweenRotate?.Stop();
        if (!isTrue)
            tweenRotate = Common.TweenTo(0, 1, TurnBackSeconds, () => tweenRotate = Figure.TweenTurnTo(bornAngles));
        else if (GameController.Instance.role is { } role)
            tweenRotate = Figure.TweenTurnToward(role.Position);
    }

    public override void Hide()
    {
        tweenRotate?.Stop();
        isMoveToRole = false;
        base.Hide();
    }

    protected override void Created() => textName = Find<NameTag>("TextName");

    protected override void Update()
    {
        // Without a model he turns as a whole, and would take his name along.
        if (modelGO == null)
            textName.UpdateNamePos();
        if (!isMoveToRole || !GameController.IsInWorld || GameController.Instance.role is not { } role)
            return;

        var toRole = role.Position - Node.Position;
        if (toRole.Length() < TalkDistance)
        {
            SwitchCurRoleState(RoleState.Idle);
            isMoveToRole = false;
            ClientDialogModule.Instance.GetDialogInfo_C2S(npcInfo.id);
            return;
        }

        Figure.LookAt(Node.Position + toRole with { Y = 0 });
        Node.Position += toRole.Normalized() * WalkSpeed * Clock.Delta;
    }

    void InitMonsterModel()
    {
        Wear(npcInfo.id_monster);
        Figure.LocalEuler = bornAngles = new(0, npcInfo.way * 90, 0);
    }

    float TopOfFigure() => Figure.Subtree()
        .Max(part => part.TryGet<Mesh>()?.Geometry.Bounds.Transform(part.WorldMatrix).Max.Y) ?? Node.Position.Y;

    void InvokeCheckLook()
    {
        if (GameController.IsWorldRunning && GameController.Instance.role is { } role && Sees(role.Position))
            GameController.Instance.NpcMoveRoleTalk(this);
    }

    bool Sees(Vector3 point)
    {
        var toPoint = point - Node.Position;
        return toPoint.Length() <= SightRange
            && Vector3.Dot(Figure.Forward, toPoint.Normalized()) > float.CosPi(SightDegrees / 180)
            && Map.CheckTwoPosCanLineMove(Node.Position, point);
    }
}
