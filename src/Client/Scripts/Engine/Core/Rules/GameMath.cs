namespace Client;

/// <summary>The formulas that the client shares with the server: stats, experience, damage and time.</summary>
public static partial class GameMath
{
    /// <summary>A stat before it is cut to a whole number.</summary>
    public static float GetMonsterAttribute(TypeAttribute type, MonsterInfo monster)
    {
        var (race, attr, effo) = (monster.raceInfo, monster.attr, monster.effo);
        var (species, individual, effort) = type switch
        {
            TypeAttribute.hp => (race.hp, attr.hp, effo.hp),
            TypeAttribute.att => (race.att, attr.att, effo.att),
            TypeAttribute.def => (race.def, attr.def, effo.def),
            TypeAttribute.satt => (race.satt, attr.satt, effo.satt),
            TypeAttribute.sdef => (race.sdef, attr.sdef, effo.sdef),
            TypeAttribute.speed => (race.speed, attr.speed, effo.speed),
            _ => (0f, 0, 0),
        };
        var level = EffectiveLevel(monster);
        var growth = (individual + (effort * 0.25f + (species + species))) * level / 100;
        if (type == TypeAttribute.hp)
            return level + growth + 10;

        var personality = JsonModule.Instance.GetCharacterInfoJsonItemById(monster.id_character);
        var bent = personality?.index_up == (int)type ? 1.1f : personality?.index_down == (int)type ? 0.9f : 1;
        return (growth + 5) * bent;
    }

    /// <summary>The experience that must be passed to leave a level.</summary>
    public static int GetMonsterNextLevelExp(int level) => (int)MathF.Pow(level + 1f, 3);

    /// <summary>Spends experience on levels. What is left over at the maximum level is dropped.</summary>
    public static (int level, int exp) CheckMonsterLevelAndExp(int level, int exp, int maxLevel)
    {
        if (exp < 1)
            return (level, exp);
        for (; level < maxLevel; level++)
        {
            var need = GetMonsterNextLevelExp(level);
            if (exp <= need)
                return (level, exp);
            exp -= need;
        }
        return (level, 0);
    }

    /// <summary>The damage of one use of a skill, with a random spread of 85 to 100 percent.</summary>
    public static float MathHitNum(MonsterInfo attacker, MonsterInfo target, SkillInfoJsonItem skill)
    {
        var spread = Common.Random(217, 255);
        if (skill.attType is not (SkillInfo.Physical or SkillInfo.Special))
            return 0;

        var (attack, defence) =
            skill.attType == SkillInfo.Physical ? (attacker.att, target.def) : (attacker.satt, target.sdef);
        var damage =
            spread * (attack * ((EffectiveLevel(attacker) * 0.4f + 2) * skill.attPer) / defence / 50 + 2) / 255;
        var ownElement = attacker.listNature.Contains(skill.nature) ? 1.5f : 1;
        return damage * (ownElement * target.GetDefNatureNumById(skill.nature));
    }

    /// <summary>
    /// Whether nobody in the team would be standing once <paramref name="swInfo"/> has gone into slot
    /// <paramref name="num"/> (<paramref name="isUp"/>) or has left the team.
    /// </summary>
    public static bool CheckListFmInfoAllDie(List<FightMonsterInfo> team, MonsterInfo swInfo, bool isUp, int num) =>
        isUp
            ? swInfo.IsDie() && team.All(member => member.id_pos == num || member.monsterInfo.IsDie())
            : team.All(member => member.monsterInfo.id == swInfo.id || member.monsterInfo.IsDie());

    /// <summary>A world position along the node's own axes, whatever the node's scale.</summary>
    public static Vector3 GetRelativePosition(Node origin, Vector3 position)
    {
        var offset = position - origin.Position;
        return new(
            Vector3.Dot(offset, origin.Right), Vector3.Dot(offset, origin.Up), Vector3.Dot(offset, origin.Forward));
    }

    /// <summary>A star counts as three levels.</summary>
    static int EffectiveLevel(MonsterInfo monster) => monster.id_quality * 3 + monster.level;
}
