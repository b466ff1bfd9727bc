/*
 * Plays one particle effect of a skill for a limited time. Init sets two timers that both count
 * from that moment: a delayTime of 1 and a deleteTime of 3 leave the effect 2 seconds on show.
 * Play then places the node by effect type, relative to the target.
 */
namespace Client;

/// <summary>One effect of a skill. It hangs under the skill's target, wherever it plays.</summary>
public sealed class EffectController : PooledObject
{
    static readonly Vector3 Body = Vector3.UnitY;

    EffectInfoJsonItem effectInfo = null!;
    FightMonsterController ctrl = null!;
    FightMonsterController enemyCtrl = null!;
    Tween? flight;

    public Particles ps => Node.Get<Particles>();

    /// <param name="ctrl">The skill's user.</param>
    /// <param name="enemyCtrl">Its target.</param>
    public void Init(EffectInfoJsonItem effectInfo, FightMonsterController ctrl, FightMonsterController enemyCtrl)
    {
        (this.effectInfo, this.ctrl, this.enemyCtrl) = (effectInfo, ctrl, enemyCtrl);
        After(effectInfo.delayTime, Play);
        After(effectInfo.deleteTime, Hide);
    }

    public void Play()
    {
        var type = (EffectType)effectInfo.effectType;
        // EnemyBottom has no case of its own and takes the default, the target's origin.
        Node.LocalPosition = type switch
        {
            EffectType.EnemyBody => Body,
            EffectType.EnemyTop => new(0, 2, 0),
            EffectType.EnemyFront => Vector3.One,
            EffectType.MyBody => AtUser(FightMonsterController.BodyPoint),
            EffectType.MyTop => AtUser(FightMonsterController.TopPoint),
            EffectType.MyBottom => AtUser(FightMonsterController.FeetPoint),
            EffectType.MyFront or EffectType.Move1 => AtUser(FightMonsterController.FrontPoint),
            _ => Vector3.Zero,
        };
        if (type == EffectType.MyFront)
            Node.LookAt(enemyCtrl.GetPosByType(FightMonsterController.BodyPoint));
        else if (type == EffectType.Move1)
            flight = Node.TweenLocalPosition(Body, effectInfo.doingTime).Eased(Ease.InExpo);
        ps.Play();
    }

    public override void Hide()
    {
        // A timer or flight left running could still act on this object after it was hidden and
        // used again.
        CancelTimers();
        flight?.Stop();
        base.Hide();
    }

    /// <summary>
    /// Converts the user's world point to one relative to the target, as LocalPosition needs.
    /// </summary>
    Vector3 AtUser(int point) => GameMath.GetRelativePosition(enemyCtrl.Node, ctrl.GetPosByType(point));
}
