using protocol;

namespace LocalServer;

/// <summary>What the statuses do. A held status's number is its turns left, or for deep poison its strength.</summary>
static class Statuses
{
    const int NumbPercent = 25;
    const int SelfHitPercent = 33;

    /// <summary>Tells the client that a status has acted. For one that hurts, the number is the damage.</summary>
    public delegate void Tick(MonsterAbState status, int num);

    /// <summary>The new status, or null if the monster cannot take it now.</summary>
    public static MonsterAbStateData? Inflict(MonsterInfo monster, MonsterAbState status)
    {
        var num = status switch
        {
            MonsterAbState.Sleep or MonsterAbState.Confusion => Common.Random(2, 4),
            MonsterAbState.Ice => Common.Random(1, 3),
            _ => 1,
        };
        var data = new MonsterAbStateData { id = (int)status, num = (int)num };
        return monster.GetAbState(status) == null && monster.ChangeAbState(data, isAdd: true) ? data : null;
    }

    public static void Thaw(MonsterInfo monster)
    {
        if (monster.GetAbState(MonsterAbState.Ice) is { num: <= 0 } ice)
            monster.ChangeAbState(ice, isAdd: false);
    }

    /// <summary>Runs the statuses that come before a skill; false if one of them costs the monster its turn.</summary>
    public static bool LetsAct(MonsterInfo monster, Tick tick)
    {
        if (monster.GetAbState(MonsterAbState.Ice) is { } ice)
        {
            tick(MonsterAbState.Ice, ice.num--);
            return false;
        }
        if (Lingers(monster, MonsterAbState.Sleep, tick))
        {
            tick(MonsterAbState.Sleep, 1);
            return false;
        }
        if (monster.GetAbState(MonsterAbState.Numb) != null && Odds.Percent(NumbPercent))
        {
            tick(MonsterAbState.Numb, 1);
            return false;
        }
        if (!Lingers(monster, MonsterAbState.Confusion, tick))
            return true;

        var hitsItself = Odds.Percent(SelfHitPercent);
        tick(MonsterAbState.Confusion, hitsItself ? Hurt(monster, 2) : -1);
        return !hitsItself;
    }

    public static void EndRound(MonsterInfo monster, Tick tick)
    {
        if (monster.GetAbState(MonsterAbState.Burn) != null)
            tick(MonsterAbState.Burn, Hurt(monster, 2));
        if (monster.GetAbState(MonsterAbState.Poisoning) != null)
            tick(MonsterAbState.Poisoning, Hurt(monster, 2));

        // Reported as plain poison, since the client plays no damage for the deep kind.
        if (monster.GetAbState(MonsterAbState.HighPoisoning) is { } poison)
            tick(MonsterAbState.Poisoning, Hurt(monster, ++poison.num));
    }

    /// <summary>Counts a status down by a turn. One that has run out is lifted, which tick 0 reports.</summary>
    static bool Lingers(MonsterInfo monster, MonsterAbState status, Tick tick)
    {
        if (monster.GetAbState(status) is not { } held)
            return false;
        if (held.num-- > 0)
            return true;
        monster.ChangeAbState(held, isAdd: false);
        tick(status, 0);
        return false;
    }

    static int Hurt(MonsterInfo monster, int twentieths)
    {
        var damage = Math.Max(monster.maxHp * twentieths / 20, 1);
        monster.ChangeCurHp(-damage);
        return damage;
    }
}
