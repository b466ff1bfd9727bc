namespace Client;

/// <summary>A monster standing on the battle field.</summary>
public sealed partial class FightMonsterController : BaseObjController
{
    /// <summary>The points that <see cref="GetPosByType"/> knows.</summary>
    public const int BodyPoint = 0, TopPoint = 1, FeetPoint = 2, FrontPoint = 3;

    const float ImpactCheckSeconds = 0.12f;
    const float ImpactAt = 0.5f, AttackEndsAt = 0.99f;

    Animator animatior = null!;
    Node? modelGO;
    bool isAtted;
    Vector3 bornPos;
    Vector3 lookV3;

    public FightMonsterInfo info { get; private set; } = new();

    /// <summary>The way to the opponent along both x and z: 1 or -1.</summary>
    int Heading => info.team == Team.Team_1 ? 1 : -1;

    /// <param name="isBorn">It stays shrunk to nothing until <see cref="InSideAction"/>.</param>
    /// <exception cref="InvalidOperationException">The species has no model.</exception>
    public void Init(FightMonsterInfo fmInfo, bool isBorn)
    {
        info = fmInfo;
        Vacate();
        modelGO = PoolModule.Instance.GetPoolMonsterModel(info.monsterInfo.id_monster, Node)
            ?? throw new InvalidOperationException("No model for " + info.monsterInfo.SpeciesName);
        animatior = modelGO.Get<Animator>();

        SetPos(new Vector3(-2, 0, -2) * Heading);
        bornPos = Node.Position;
        modelGO.Euler = lookV3 = new(0, info.team == Team.Team_1 ? 45 : -135, 0);
        Node.LocalScale = isBorn ? Vector3.Zero : Vector3.One;
        Node.Active = !info.monsterInfo.IsDie();
        // The model may have fainted in its last battle.
        PlayAnimation(TriggerType.Idle_Trigger);
    }

    public void SetPos(Vector3 pos) => Node.LocalPosition = pos;

    /// <summary>A point of the fighter in the world, taken from its place on the field.</summary>
    public Vector3 GetPosByType(int type) => type switch
    {
        BodyPoint => bornPos + new Vector3(0, 1, 0),
        TopPoint => bornPos + new Vector3(0, 2, 0),
        FeetPoint => bornPos,
        FrontPoint => bornPos + new Vector3(0.5f * Heading, 1, 0.5f * Heading),
        _ => Vector3.Zero,
    };

    /// <summary>An attack reports its moment of impact to the playback, and then goes back to idling.</summary>
    public void PlayAnimation(TriggerType triggerType)
    {
        isAtted = false;
        Cancel(CheckAttFrame);
        animatior.SetTrigger(triggerType switch
        {
            TriggerType.Att_Trigger => "AttTrigger",
            TriggerType.Satt_Trigger => "SattTrigger",
            TriggerType.Hit_Trigger => "HitTrigger",
            TriggerType.Die_Trigger => "DieTrigger",
            _ => "IdleTrigger",
        });
        if (triggerType is TriggerType.Att_Trigger or TriggerType.Satt_Trigger)
            Every(ImpactCheckSeconds, CheckAttFrame);
    }

    /// <summary>Flinches after a while. The caller runs the routine.</summary>
    public IEnumerable<Wait> HitAni(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        PlayAnimation(TriggerType.Hit_Trigger);
    }

    public void Hit(int hitNum) => ChangeHp(-hitNum);

    public void ChangeHp(int changeHp)
    {
        info.monsterInfo.ChangeCurHp(changeHp);
        EventCenter.BroadCast(EventListenerType.FightChangeHp);
    }

    public override void Hide()
    {
        Vacate();
        base.Hide();
        EventCenter.BroadCast(EventListenerType.FightMonsterObjHide);
    }

    /// <summary>Gives the model back and ends all that its monster was doing, which must not befall the next.</summary>
    void Vacate()
    {
        CancelTimers();
        StopRoutines();
        motion?.Stop();
        if (modelGO != null)
            PoolModule.Instance.putPoolObj(modelGO);
        modelGO = null;
    }

    void CheckAttFrame()
    {
        var progress = animatior.NormalizedTime;
        if (progress >= ImpactAt && !isAtted)
        {
            isAtted = true;
            EventCenter.BroadCast(EventListenerType.FightAllAction_NextAction);
        }
        if (progress < AttackEndsAt)
            return;

        PlayAnimation(TriggerType.Idle_Trigger);
        modelGO?.Euler = lookV3;
    }
}
