namespace Client;

/// <summary>The inventory rules. They keep nothing: each acts on the list of stacks that it is given.</summary>
public static partial class ItemModule
{
    const int MaxArenaBoxes = 4;

    /// <summary>Reads entries joined by "|", dropping those that name no item.</summary>
    /// <exception cref="FormatException">An id or a count is no whole number.</exception>
    public static List<ItemInfo> StringToListItemInfo(string? sList) =>
    [
        .. Common.StringToListString(sList, '|')
            .Select(entry => new ItemInfo(entry))
            .Where(stack => stack.id != ItemInfo.Unknown),
    ];

    /// <summary>Refills the list in place. A text that fails to read leaves it as it was.</summary>
    public static void SetListItemInfo(List<ItemInfo> list, string? sList)
    {
        var read = StringToListItemInfo(sList);
        list.Clear();
        list.AddRange(read);
    }

    /// <summary>Sets the counts that the text names and leaves the other stacks alone.</summary>
    public static void SetAnyItemInfo(List<ItemInfo> list, string? sList)
    {
        foreach (var change in StringToListItemInfo(sList))
        {
            var held = list.FindLast(stack => stack.id == change.id);
            if (held == null && change.num > 0)
                list.Add(change);
            else if (held != null && change.num > 0)
                held.num = change.num;
            else if (held != null)
                list.Remove(held);
        }
    }

    public static string ListItemInfoToString(List<ItemInfo>? list) =>
        string.Join('|', ListItemInfoToListString(list ?? []));

    public static List<string> ListItemInfoToListString(List<ItemInfo> list) =>
        list.ConvertAll(stack => stack.ItemInfoToString());

    /// <summary>The first stack of the item, or an empty one that is not in the list.</summary>
    public static ItemInfo GetItemInfoById(List<ItemInfo> list, int id_json) =>
        list.Find(stack => stack.id == id_json) ?? new(id_json, 0);

    public static ItemInfo GetMyItemInfoById(int id_json) =>
        GetItemInfoById(GameModule.Instance.roleInfo.listItemInfo, id_json);

    public static bool HasItemInfoById(List<ItemInfo> list, int id_json) => list.Exists(stack => stack.id == id_json);

    public static List<ItemInfo> GetListItemInfoByItemType(List<ItemInfo> list, ItemType itemType) =>
        list.FindAll(stack => stack.Type == itemType);

    public static List<ItemInfo> GetListArenaBoxInfo(List<ItemInfo> list) =>
        list.FindAll(stack => stack.Type is >= ItemType.arena_box_1 and <= ItemType.arena_box_4);

    /// <summary>Adds or removes one item. False, with nothing changed, for an unknown item or too few of it.</summary>
    public static bool ChangeOneItem(
        List<ItemInfo> list, int id_item, int addNum, string content = "", bool canNegative = false)
    {
        var stack = GetItemInfoById(list, id_item);
        if (stack.infoJson == null)
            return false;
        if (addNum == 0)
            return true;

        if (addNum > 0 && !(stack.IsStackable && list.Contains(stack)))
            stack = new(id_item, 0, content);
        var mayOwe = canNegative || addNum > 0;
        if (!stack.ChangeNum(addNum, mayOwe))
            return false;

        if (!mayOwe && stack.num == 0)
            list.Remove(stack);
        else if (!list.Contains(stack))
            list.Add(stack);
        return true;
    }

    /// <summary>Adds every stack of the second list. False if one failed; the others stay added.</summary>
    public static bool ChangeItem(List<ItemInfo> list, List<ItemInfo> listCItemInfo)
    {
        var allDone = true;
        foreach (var stack in listCItemInfo)
            allDone &= ChangeOneItem(list, stack.id, stack.num);
        return allDone;
    }

    public static void DeleteItem(List<ItemInfo> list, ItemInfo stack) => list.Remove(stack);

    /// <summary>Removes second stacks of stackable items, and chests beyond the fourth. True if any.</summary>
    public static bool CheckItemRepeat(List<ItemInfo> list)
    {
        var seen = new HashSet<int>();
        var removed = list.RemoveAll(stack => stack.IsStackable && !seen.Add(stack.id));
        return removed + list.RemoveAll(GetListArenaBoxInfo(list).Skip(MaxArenaBoxes).Contains) > 0;
    }

    /// <summary>Whether the list holds as many of each item as the text asks for, and at least one.</summary>
    public static bool CheckIsEnough(List<ItemInfo> list, string? itemString) =>
        ReadCost(itemString).All(cost => GetItemInfoById(list, cost.id).num >= Math.Max(cost.num, 1));

    /// <summary>Unlike an inventory, a cost keeps its unknown items: nobody can pay them.</summary>
    static IEnumerable<ItemInfo> ReadCost(string? itemString) =>
        Common.StringToListString(itemString, '|').Select(entry => new ItemInfo(entry));
}
