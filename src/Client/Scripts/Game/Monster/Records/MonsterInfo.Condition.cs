using protocol;

namespace Client;

// Hit points, statuses and the place in a team.
public sealed partial class MonsterInfo
{
    public bool IsDie() => curHp <= 0;

    public void ChangeCurHp(int num) => curHp = (int)Math.Max(Math.Min((long)curHp + num, maxHp), 0);

    public void BeFull()
    {
        curHp = maxHp;
        listAbState.Clear();
    }

    /// <summary>The entry of a status that the monster holds, or null.</summary>
    public MonsterAbStateData? GetAbState(MonsterAbState abState) =>
        listAbState.FindLast(held => held.id == (int)abState);

    /// <summary>True when a status was gained or lost; renewing the count of a held one does not count.</summary>
    public bool ChangeAbState(MonsterAbStateData data, bool isAdd)
    {
        if (data.id == (int)MonsterAbState.Nomal || (isAdd && IsExclusive(data) && listAbState.Exists(IsExclusive)))
            return false;

        var held = GetAbState((MonsterAbState)data.id);
        if (!isAdd)
            return held != null && listAbState.Remove(held);
        if (held == null)
            listAbState.Add(Copy(data));
        else
            held.num = data.num;
        return held == null;
    }

    /// <summary>Takes what outlasts a battle from its fighter: hit points and all but confusion.</summary>
    public void SycnMonsterInfo(MonsterInfo m_info)
    {
        curHp = m_info.curHp;
        listAbState = [.. m_info.listAbState.Where(IsExclusive).Select(Copy)];
    }

    public float GetFightSpeed() => speed / (1 << listAbState.Count(held => held.id == (int)MonsterAbState.Numb));

    /// <summary>The damage multiplier that this monster takes from an element.</summary>
    public float GetDefNatureNumById(int id) => id >= 0 && id < listDefNature.Count ? listDefNature[id] : 1;

    public bool UpFight(int num) => Move(MonsterState.Nomal, MonsterState.Fight, num);

    public bool DownFight() => Move(MonsterState.Fight, MonsterState.Nomal, 0);

    public void BeCatch(int id_info)
    {
        (state, num_state) = (MonsterState.BeCatch, id_info);
        ChangeCurHp(-maxHp);
    }

    bool Move(MonsterState from, MonsterState to, int num)
    {
        if (state != from)
            return false;
        (state, num_state) = (to, num);
        return true;
    }

    static bool IsExclusive(MonsterAbStateData data) =>
        (MonsterAbState)data.id is >= MonsterAbState.Poisoning and <= MonsterAbState.Ice;

    static MonsterAbStateData Copy(MonsterAbStateData data) => new() { id = data.id, num = data.num };
}
