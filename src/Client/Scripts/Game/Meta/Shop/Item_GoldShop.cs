/*
 * Shows one shop entry by joining three sources: the goods row, the item it sells and the currency
 * item that pays for it. UI_GoldShop fills the cells, marks the chosen one and reads json, itemSc
 * and BoughtThisWeek back for the purchase.
 */
using static System.FormattableString;

namespace Client;

/// <summary>One of the shop's goods, with its price and its weekly limit. It reports a tap by its index.</summary>
public sealed class Item_GoldShop : PooledObject
{
    static readonly Color ChosenTint = Color.Grey(180 / 255f);

    int index = -1;

    public GoldShopInfoJsonItem? json { get; private set; }

    public Item_Item itemSc => Find<Item_Item>("NodeItem/Item_Item");

    /// <summary>
    /// Counts as 0 while the cell has no goods, or when the role has no entry for them.
    /// </summary>
    public int BoughtThisWeek =>
        json == null ? 0 : GameModule.Instance.shopInfo.GetShopItemInfoById(json.id)?.curWeekNum ?? 0;

    public void Init(int index, GoldShopInfoJsonItem json)
    {
        (this.index, this.json) = (index, json);
        var item = new ItemInfo(json.id_item, 1);
        // The shopType is looked up as an item id. An unknown item for sale also leaves the
        // currency null, which blanks the price.
        var currency = item.infoJson == null ? null : JsonModule.Instance.GetItemInfoJsonItemById(json.shopType);

        itemSc.Init(item, ItemActiveType.BagInfo, canClick: false);
        Find<Label>("TextName").Text = item.infoJson?.name ?? "";
        Find<Image>("ImageIcon").ShowSprite(currency?.iconName);
        Find<Label>("TextNum").Text = currency == null ? "" : Common.IntToString(json.money);
        // Has to follow itemSc.Init, because the limit is shown only if the item cell holds an
        // item.
        ShowWeeklyLimit();
        // Clears a tint that a reused cell may still carry.
        SetChoose(false);
    }

    public void SetChoose(bool isChoose)
    {
        Node.Get<Image>().Color = isChoose ? ChosenTint : Color.White;
        Find("ImageChoose").Active = isChoose;
    }

    public void Click()
    {
        AudioModule.PlayClick();
        EventCenter.BroadCast(EventListenerType.ClickGoldShopItem, index);
    }

    protected override void Created() => this.Listen(EventListenerType.UpdateShopInfo, ShowWeeklyLimit);

    /// <summary>
    /// A weekNum of 0 means no limit and leaves the label empty.
    /// </summary>
    void ShowWeeklyLimit() => Find<Label>("TextWeek").Text = json is { weekNum: > 0 } && itemSc.itemInfo != null
        ? Invariant($"每周限购({BoughtThisWeek}/{json.weekNum})")
        : "";
}
