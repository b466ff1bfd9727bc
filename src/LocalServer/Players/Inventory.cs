namespace LocalServer;

/// <summary>A player's items: what is paid and what is granted.</summary>
public sealed class Inventory(Player player)
{
    const int HighestRoleLevel = 100;

    public List<ItemInfo> Stacks => player.Role.listItemInfo;

    internal string Text => ItemModule.ListItemInfoToString(Stacks);

    public int Count(int item) => ItemModule.GetItemInfoById(Stacks, item).num;

    public int Count(ItemId item) => Count((int)item);

    /// <exception cref="Refusal">The count is negative, or more than the player has.</exception>
    public void Pay(int item, long count) => Refusal.Unless(
        count >= 0 && count <= Count(item) && ItemModule.ChangeOneItem(Stacks, item, (int)-count),
        $"too few of item {item}");

    /// <summary>Pays every entry of an item list.</summary>
    public void Pay(string itemList) =>
        ItemModule.StringToListItemInfo(itemList).ForEach(cost => Pay(cost.id, cost.num));

    /// <inheritdoc cref="Grant(List{ItemInfo})"/>
    public List<string> Grant(string itemList) => Grant(ItemModule.StringToListItemInfo(itemList));

    /// <summary>Hands the items over and returns them as reward entries.</summary>
    public List<string> Grant(List<ItemInfo> items)
    {
        items.ForEach(item => Grant(item.id, item.num));
        return ItemModule.ListItemInfoToListString(items);
    }

    /// <summary>Experience and arena score are no stacks: they go to the records that count them.</summary>
    public void Grant(int item, int count)
    {
        switch ((ItemId)item)
        {
            case ItemId.role_exp:
                player.Role.AddExp(count, HighestRoleLevel);
                player.Missions.Review();
                break;
            case ItemId.arena_score:
                player.Arena.score = Math.Max(0, player.Arena.score + count);
                player.Arena.score_max = Math.Max(player.Arena.score_max, player.Arena.score);
                player.Missions.Advance(MissionType.Arena_Score, Math.Max(0, count));
                break;
            default:
                ItemModule.ChangeOneItem(Stacks, item, count);
                player.Arena.money = Count(ItemId.arena_gold);
                break;
        }
    }

    /// <summary>Grants the items and shows them in the reward popup.</summary>
    public void Present(List<ItemInfo> items)
    {
        if (items.Count > 0)
            player.Send(new RewardItem_S2C { listReward = { Grant(items) } });
    }

    /// <inheritdoc cref="Present(List{ItemInfo})"/>
    public void Present(string itemList) => Present(ItemModule.StringToListItemInfo(itemList));
}
