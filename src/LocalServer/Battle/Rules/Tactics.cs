namespace LocalServer;

/// <summary>How the side that the server plays chooses its skills.</summary>
static class Tactics
{
    /// <summary>How often a trained monster goes for its hardest hit. A wild one never thinks about it.</summary>
    const int BestMovePercent = 70;

    /// <summary>The monster's skills, and the fallback if none of them is an attack, as the client assumes.</summary>
    public static List<SkillInfo> UsableSkills(MonsterInfo monster)
    {
        var skills = monster.GetCanUseSkillInfo();
        if (!skills.Exists(skill => skill.infoJson!.attPer > 0))
            skills.Add(new(SkillInfo.Fallback));
        return skills;
    }

    public static SkillInfo ChooseSkill(MonsterInfo user, MonsterInfo target, FightType type)
    {
        var skills = UsableSkills(user);
        if (type != FightType.WildMonster && Odds.Percent(BestMovePercent))
            return skills.MaxBy(skill => GameMath.MathHitNum(user, target, skill.infoJson!))!;

        if (target.listAbState.Count > 0)
            skills.RemoveAll(skill => skill.infoJson!.attPer <= 0);
        return Common.DrawFrom(skills);
    }
}
