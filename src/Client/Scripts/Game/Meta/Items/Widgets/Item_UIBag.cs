/*
 * Shows one stack, or an empty place, and broadcasts its index when tapped, which UI_Bag turns
 * into the selection.
 */
namespace Client;

/// <summary>A cell of the bag. It reports a tap by its index.</summary>
public sealed class Item_UIBag : PooledObject
{
    CellBadge badge = null!;

    public Item_Item itemSc => Find<Item_Item>("NodeItem/Item_Item");

    public int index { get; private set; } = -1;

    public void Init(int index, ItemInfo? itemInfo, ItemActiveType type)
    {
        this.index = index;
        // The icon's own button stays inert, so a tap selects the cell instead of opening the
        // tooltip.
        itemSc.Init(itemInfo, type, canClick: false);
        badge.Follow(
            itemInfo?.infoJson?.redPoint == 1 ? RedPointConst.Path(RedPointConst.main_bag_id, itemInfo.id) : null);
    }

    public void Click()
    {
        AudioModule.PlayClick();
        EventCenter.BroadCast(EventListenerType.ClickBagItem, index);
    }

    public override void Hide()
    {
        badge.Follow(null);
        base.Hide();
    }

    protected override void Created() => badge = new(Find("RedPoint"));
}
