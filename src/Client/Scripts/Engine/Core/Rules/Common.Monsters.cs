namespace Client;

// What chance and the tables decide about a monster: personality, individual values, star grade, catching.
public static partial class Common
{
    const int ElementCount = 11;
    const int StatCount = 6;
    const int PerfectValue = 31;

    /// <summary>A personality other than the current one; the species' listed ones are three times rarer.</summary>
    public static int GetRandomCharacter(int curId, string targetChar)
    {
        var listed = StringToListInt(targetChar, '_');
        var candidates = JsonModule.Instance.listCharacterInfoJson
            .Where(row => row.id != curId)
            .SelectMany(row => Enumerable.Repeat(row.id, listed.Contains(row.id) ? 1 : 3))
            .ToList();
        return candidates.Count > 0 ? DrawFrom(candidates) : 1;
    }

    /// <summary>The damage multiplier that a monster of these elements takes from each attacking element.</summary>
    public static List<float> GetListDefNature(List<int> natureIds)
    {
        var multipliers = Enumerable.Repeat(1f, ElementCount).ToList();
        foreach (var id in natureIds)
        {
            var factors = StringToListFloat(JsonModule.Instance.GetNatureInfoJsonItemById(id)?.listDefPer, '_');
            for (var i = 0; i < Math.Min(ElementCount, factors.Count); i++)
                multipliers[i] *= factors[i];
        }
        return multipliers;
    }

    /// <summary>Six individual values, two or three of them perfect for certain.</summary>
    public static List<int> GetRandomAttr(MonsterRandomAttrType type)
    {
        var perfect = type == MonsterRandomAttrType.Wild ? 2 : 3;
        var lowest = type == MonsterRandomAttrType.AdSwitch ? 15 : 0;
        int Value(int index) => index < perfect ? PerfectValue : (int)Random(lowest, PerfectValue + 1);
        var pool = Enumerable.Range(0, StatCount).Select(index => Enum.IsDefined(type) ? Value(index) : -1).ToList();
        return CheckRandomAttr([.. Enumerable.Range(0, StatCount).Select(_ => DrawFrom(pool))], type);
    }

    /// <summary>Only a refresh may give six perfect values, or five beside a good sixth.</summary>
    public static List<int> CheckRandomAttr(List<int> list, MonsterRandomAttrType type)
    {
        for (var i = 0; i < list.Count; i++)
            list[i] = Math.Max(list[i], 0);
        if (type == MonsterRandomAttrType.AdSwitch)
            return list;

        var perfect = list.Count(value => value >= PerfectValue);
        if (perfect == StatCount)
            list[RandomIndex(StatCount)] = (int)Random(0, PerfectValue);
        else if (perfect == StatCount - 1 && list.FindIndex(value => value < PerfectValue) is >= 0 and var last)
            list[last] = (int)Random(0, 15);
        return list;
    }

    /// <summary>The star grade of a wild monster.</summary>
    public static int GetMonsterStarByLevel(int level)
    {
        if (level <= 6)
            return 2;
        var luck = Random(0, 100) switch { < 40 => 1, < 70 => 2, _ => 3 };
        return Math.Clamp(luck + level / 8, 2, MonsterInfo.MaxStar);
    }

    public static int GetMonsterStarByNpc(int level) => Math.Clamp(level / 5, 2, MonsterInfo.MaxStar);

    /// <summary>The chance in percent that the card catches the target.</summary>
    public static int CatchSuccessNum(ItemInfoJsonItem? card, MonsterInfo own, MonsterInfo target)
    {
        if (target.IsDie() || card == null || own.level <= target.level)
            return 0;

        float chance = card.itemType == (int)ItemType.sealcard ? (int)card.value : 0;
        chance += ((float)target.curHp / target.maxHp) switch { <= 0.1f => 15, <= 0.3f => 10, <= 0.5f => 5, _ => 0 };
        chance = (target.GetRaceNum(), card.quality) switch
        {
            ( < 300, _) => chance + 15,
            ( < 400, _) => chance + 10,
            ( < 500, >= 3) => chance + 5,
            ( < 500, _) => (chance + 5) * 0.7f,
            (_, < 3) => 0,
            (_, 3) => chance * 0.3f,
            _ => chance,
        };
        return (int)(target.level <= 4 ? chance * 2 : chance);
    }
}
