namespace Client;

// Making a monster and raising it.
public sealed partial class MonsterInfo
{
    public const int MaxLevel = 100;
    public const int MaxStar = 15;

    /// <summary>Individual values that add up to this earn an extra item when the monster is decomposed.</summary>
    const int TalentedSum = 150;

    /// <summary>Builds a whole monster, drawing its personality, individual values and skills.</summary>
    public void Init(int id, int id_monster, int id_info, int level, int star, MonsterRandomAttrType attrType)
    {
        (this.id, this.id_monster, this.id_info, this.level, id_quality) = (id, id_monster, id_info, level, star);
        (id_stage, id_characteristic, state, num_state) = (1, 1, MonsterState.Nomal, 0);
        listAbState.Clear();
        infoJson = JsonModule.Instance.GetMonsterInfoJsonItemById(id_monster);
        id_character = infoJson == null ? 1 : Common.GetRandomCharacter(-1, infoJson.targetChar);
        DrawIndividualValues(attrType);
        effo = new();
        Rebuild();
    }

    /// <summary>New individual values; the stats follow at the next <see cref="UpdateAttr"/>.</summary>
    public void DrawIndividualValues(MonsterRandomAttrType attrType)
    {
        var drawn = Common.GetRandomAttr(attrType);
        attr =
            new() { hp = drawn[0], att = drawn[1], def = drawn[2], satt = drawn[3], sdef = drawn[4], speed = drawn[5] };
    }

    public void InitByCatch(int id, int id_info)
    {
        (this.id, this.id_info, state, num_state) = (id, id_info, MonsterState.Nomal, 0);
        CreateDecomposeReward();
    }

    public void InitByChangeMonster(int id_monster)
    {
        this.id_monster = id_monster;
        infoJson = JsonModule.Instance.GetMonsterInfoJsonItemById(id_monster);
        Rebuild();
    }

    /// <summary>Adds levels past any star's cap, and raises the star to suit.</summary>
    public void InitByUpMonster(int upLevel)
    {
        level = Math.Min(level + upLevel, MaxLevel);
        var grades = JsonModule.Instance.listMonsterStarInfoJson;
        foreach (var outgrown in grades.SkipLast(1).Where(row => level >= row.level_max))
            id_quality = Math.Max(id_quality, outgrown.star + 1);
        Rebuild();
    }

    /// <summary>The highest level that the monster's star allows.</summary>
    public int GetMaxLevel() => JsonModule.Instance.GetMonsterStarInfoJsonItemByStar(id_quality)?.level_max ?? level;

    public int GetMaxExp() => GameMath.GetMonsterNextLevelExp(level);

    /// <summary>False at the star's level cap. A new level restores all hit points.</summary>
    public bool AddExp(int num)
    {
        var (before, maxLevel) = (level, GetMaxLevel());
        if (level >= maxLevel)
            return false;
        (level, exp) = GameMath.CheckMonsterLevelAndExp(level, int.CreateSaturating((long)exp + num), maxLevel);
        UpdateAttr();
        if (level > before)
            curHp = maxHp;
        return true;
    }

    public void StarUp() => id_quality = Math.Min(id_quality + 1, MaxStar);

    /// <summary>What decomposing would give now, as a list of its own.</summary>
    public List<ItemInfo> GetDecomposReward()
    {
        var reward = listDecReward.ConvertAll(stack => new ItemInfo(stack.id, stack.num, stack.content));
        if (GetSumAttr() >= TalentedSum)
            ItemModule.ChangeOneItem(reward, (int)ItemId.talent_material, 1);
        return reward;
    }

    public void AddDecomposeReward(List<ItemInfo> list) => ItemModule.ChangeItem(listDecReward, list);

    public void AddDecomposeReward(int id_item, int num) => ItemModule.ChangeOneItem(listDecReward, id_item, num);

    /// <summary>Without a species row, which the table has logged, there is nothing to build from.</summary>
    void Rebuild()
    {
        if (infoJson == null)
            return;
        Derive();
        curHp = maxHp;
        DrawSkills();
        CreateDecomposeReward();
    }

    /// <summary>Half of the star material that the last star-up would have cost.</summary>
    void CreateDecomposeReward()
    {
        listDecReward.Clear();
        var grade = JsonModule.Instance.GetMonsterStarInfoJsonItemByStar(id_quality - 1);
        var cost = ItemModule.StringToListItemInfo(grade?.useItem);
        foreach (var stack in cost.Where(stack => stack.id == (int)ItemId.star_material))
            AddDecomposeReward(stack.id, stack.num / 2);
    }
}
