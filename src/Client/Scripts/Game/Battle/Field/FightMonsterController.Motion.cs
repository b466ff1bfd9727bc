namespace Client;

// Entering, leaving, fainting and struggling against a seal card.
public sealed partial class FightMonsterController
{
    /// <summary>How long it takes to enter the field or to leave it.</summary>
    public const float PassageSeconds = 1.5f;

    const string SealEffect = "Teleport_4";
    const float SunkDepth = 0.5f, SunkScale = 0.3f;
    const float LyingSeconds = 2.5f, VanishingSeconds = 1.4f;

    Tween? motion;

    /// <summary>Rises out of the ground. The tween may be put into a longer sequence.</summary>
    public Tween InSideAction()
    {
        Place(scale: 0, bornPos - Vector3.UnitY * SunkDepth);
        return motion = new Sequence()
            .Append(Node.TweenScale(1, PassageSeconds).OnStart(() => ShowSeal(PassageSeconds)))
            .Join(Node.TweenLocalY(0, PassageSeconds));
    }

    /// <summary>Shrinks and sinks, and is left like that.</summary>
    public void OutSideAction()
    {
        Place(scale: 1, bornPos);
        ShowSeal(PassageSeconds);
        motion = new Sequence()
            .Append(Node.TweenScale(SunkScale, PassageSeconds))
            .Join(Node.TweenLocalY(-SunkDepth, PassageSeconds));
    }

    /// <summary>Shrinks and swells by turns until it is gone or free. Returns the seconds that this takes.</summary>
    public float CatchAction(bool isSuccess)
    {
        Place(scale: 1, bornPos);
        var struggle = new Sequence();
        var pulls = Enumerable.Range(0, Dice.Range(5, 11)).Select(_ => Dice.Range(0.2f, 0.8f));
        var sealedSoFar = 0f;
        foreach (var pull in pulls.Append(isSuccess ? 1 : 0))
        {
            struggle.Append(Node.TweenScale(1 - pull, 2 * MathF.Abs(sealedSoFar - pull)));
            sealedSoFar = pull;
        }
        motion = struggle;
        ShowSeal(struggle.Duration);
        return struggle.Duration;
    }

    public void Die() => Run(DieAni());

    IEnumerable<Wait> DieAni()
    {
        PlayAnimation(TriggerType.Die_Trigger);
        yield return Wait.Seconds(LyingSeconds);
        OutSideAction();
        yield return Wait.Seconds(VanishingSeconds);
        Node.Active = false;
    }

    void Place(float scale, Vector3 position)
    {
        motion?.Stop();
        (Node.LocalScale, Node.Position) = (new(scale), position);
    }

    void ShowSeal(float seconds) =>
        PoolModule.Instance.GetPoolEffect<Effect_SealController>(SealEffect, Node.Parent)?.Init(bornPos, seconds);
}
