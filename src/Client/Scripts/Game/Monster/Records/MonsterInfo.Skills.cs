namespace Client;

// The four skill slots.
public sealed partial class MonsterInfo
{
    public const int SkillSlots = 4;

    /// <summary>Fills the slots in order. More ids than slots fail, after the slots are set.</summary>
    public void InitSkill(List<int> listSkillId)
    {
        listSkillInfo.Clear();
        for (var slot = 0; slot < SkillSlots; slot++)
            listSkillInfo.Add(new(slot < listSkillId.Count ? listSkillId[slot] : SkillInfo.Empty));
        if (listSkillId.Count > SkillSlots)
            throw new FormatException("A monster has only four skill slots.");
    }

    public List<SkillInfo> GetCanUseSkillInfo() => listSkillInfo.FindAll(slot => slot.id > 0);

    public int GetNullSkillIndex() => listSkillInfo.FindIndex(slot => slot.id == SkillInfo.Empty);

    public bool IsFullSkill() => GetNullSkillIndex() < 0;

    /// <summary>Learns into the first empty slot; false when there is none.</summary>
    public bool StudyNewSkillByFree(int id_skill) => ChangeSkill(GetNullSkillIndex(), id_skill);

    public bool ChangeSkill(int index, int id_skill)
    {
        if (index < 0 || index >= listSkillInfo.Count)
            return false;
        listSkillInfo[index].Init(id_skill);
        return true;
    }

    /// <summary>The attack that would hurt the enemy most, or the fallback skill when the monster has none.</summary>
    public SkillInfo GetAttSkillInfo(FightMonsterInfo enemyInfo)
    {
        var strongest = listSkillInfo
            .Where(slot => slot.infoJson?.attPer > 0)
            .MaxBy(slot => GameMath.MathHitNum(this, enemyInfo.monsterInfo, slot.infoJson!));
        if (strongest == null)
            Log.Error("Error,没有可用技能, GetStringFightData = " + GetStringFightData());
        return strongest ?? new(SkillInfo.Fallback);
    }

    void DrawSkills()
    {
        var known = listLevelSkill.Where(skill => skill.level <= level).Select(skill => skill.id).ToList();
        InitSkill([.. Enumerable.Range(0, Math.Min(known.Count, SkillSlots)).Select(_ => Common.DrawFrom(known))]);
    }
}
