namespace Client;

// Using items on monsters, and what raising a monster costs.
public static partial class ItemModule
{
    public static bool FightMonsterCanUseItem(MonsterInfo monsterInfo, ItemInfo itemInfo) =>
        itemInfo.Type == ItemType.monster_revive || (itemInfo.Type == ItemType.monster_hp && !monsterInfo.IsDie());

    /// <summary>Whether the experience items in the list would fill the monster's level.</summary>
    public static bool CheckFullItemToMonsterLevelUp(List<ItemInfo> list, MonsterInfo? monsterInfo)
    {
        if (monsterInfo == null || monsterInfo.level >= monsterInfo.GetMaxLevel())
            return false;
        var stacks = GetListItemInfoByItemType(list, ItemType.monster_exp);
        var missing = (float)monsterInfo.GetMaxExp() - monsterInfo.exp;
        return stacks.Count > 0 && stacks.Sum(stack => stack.infoJson!.value * stack.num) >= missing;
    }

    /// <summary>Whether the player has the items, and the monsters outside the arena team, for the next star.</summary>
    public static bool CheckFullItemToMonsterStarUp(
        List<ItemInfo> list, List<MonsterInfo> listMonsterInfo, MonsterInfo? monsterInfo)
    {
        if (monsterInfo == null
            || JsonModule.Instance.GetMonsterStarInfoJsonItemByStar(monsterInfo.id_quality) is not { } grade
            || JsonModule.Instance.GetMonsterStarInfoJsonItemByStar(monsterInfo.id_quality + 1) == null)
            return false;

        int Materials(int star) => listMonsterInfo.Count(other =>
            other.id_monster == monsterInfo.id_monster
            && other.id_quality == star
            && CommonClient.CheckMonsterCanDelete(other.id));

        return ReadCost(grade.useItem).All(cost => GetItemInfoById(list, cost.id).num >= cost.num)
            && Common.StringToEntries(grade.useMonster)
                .All(cost => cost is not [var star, var count, ..] || Materials(star) >= count);
    }

    /// <summary>Feeds experience items up to the level cap. Decomposing the monster returns them.</summary>
    public static bool UseItem_MonsterExp(
        List<ItemInfo> list, MonsterInfo monster, string itemString, out int useItemNum)
    {
        var used = Use(list, itemString, ItemType.monster_exp, value => MonsterModule.ChangeMonsterExp(monster, value));
        monster.AddDecomposeReward(used);
        useItemNum = used.LastOrDefault()?.num ?? 0;
        return used.Count > 0;
    }

    public static bool UseItem_MonsterHp(List<ItemInfo> list, MonsterInfo monster, string itemString) =>
        Use(list, itemString, ItemType.monster_hp, value => MonsterModule.ChangeMonsterHp(monster, value)).Count > 0;

    public static bool UseItem_SealCard(List<ItemInfo> list, string itemString) =>
        Use(list, itemString, ItemType.sealcard, _ => true).Count > 0;

    /// <summary>All the items spent on a monster of this star, its material monsters' included.</summary>
    public static List<ItemInfo> GetItemInfoByMonsterStar(int star_level)
    {
        var spent = new List<ItemInfo>();
        foreach (var grade in JsonModule.Instance.listMonsterStarInfoJson.Where(row => row.star < star_level))
        {
            ChangeItem(spent, StringToListItemInfo(grade.useItem));
            if (grade.star > 1 && grade.useMonster != "")
                ChangeItem(spent, GetItemInfoByMonsterStar(grade.star));
        }
        return spent;
    }

    public static List<ItemInfo> GetListItemInfoByRoleExp(int exp) => FewestItemsWorth(exp, ItemType.role_expItem);

    public static List<ItemInfo> GetListItemInfoByMonsterExp(int exp) => FewestItemsWorth(exp, ItemType.monster_exp);

    static List<ItemInfo> FewestItemsWorth(int exp, ItemType type)
    {
        var stacks = new List<ItemInfo>();
        var rows = JsonModule.Instance.GetItemInfoJsonItemByItemType((int)type);
        foreach (var row in rows.Where(row => (int)row.value != 0).OrderByDescending(row => (int)row.value))
        {
            (var count, exp) = Math.DivRem(exp, (int)row.value);
            if (count > 0)
                stacks.Add(new(row.id, count));
        }
        return stacks;
    }

    /// <summary>Applies the named items one by one while they are accepted. Returns what was used up.</summary>
    static List<ItemInfo> Use(List<ItemInfo> list, string itemString, ItemType type, Func<int, bool> apply)
    {
        var used = new List<ItemInfo>();
        if (!CheckIsEnough(list, itemString))
            return used;
        foreach (var wanted in ReadCost(itemString).TakeWhile(stack => stack.Type == type))
        {
            // A text may name one item twice, so each entry gets only what the earlier ones have left.
            var available = Math.Min(wanted.num, GetItemInfoById(list, wanted.id).num);
            var count = 0;
            while (count < available && apply((int)wanted.infoJson!.value))
                count++;
            if (count > 0 && ChangeOneItem(list, wanted.id, -count))
                used.Add(new(wanted.id, count));
        }
        return used;
    }
}
