/*
 * Fills the list for the open tab, keeps one chosen cell and a count, and shows both in the
 * details panel. Changing tabs refills the list and starts again at the first cell with a count of
 * 1. CkickBuy checks the weekly limit and the money before it sends a request, and
 * UpdateAllItemInfo later redraws the panel.
 */
namespace Client;

/// <summary>The shop: the goods of one currency on each tab, and the purchase of the chosen one.</summary>
public sealed class UI_GoldShop : Window
{
    const int MaxBuyNum = 100;
    const int DiamondTab = 1;

    PageMenu scPageMenu = null!;
    PooledList<Item_GoldShop> listItemSc = null!;
    ItemDetails details = null!;
    int curChooseIndex;
    int curBuyNum = 1;

    /// <summary>
    /// Worked out from curChooseIndex at each use, and null when the list has no such cell.
    /// </summary>
    Item_GoldShop? Chosen => listItemSc.ElementAtOrDefault(curChooseIndex);

    public void ChangeBuyNum(int diff)
    {
        AudioModule.PlayClick();
        // Stays within 1 to 100: 95 + 10 gives 100, and 1 - 10 gives 1.
        curBuyNum = Math.Clamp(curBuyNum + diff, 1, MaxBuyNum);
        UpdateInfoPanel();
    }

    public void CkickBuy()
    {
        AudioModule.PlayClick();
        if (Chosen is not { json: { } goods } cell)
            return;

        var money = ItemModule.GetMyItemInfoById(goods.shopType);
        // The limit counts this purchase too. With a limit of 5 and 3 bought, 2 more pass and 3
        // are refused.
        if (goods.weekNum > 0 && goods.weekNum < cell.BoughtThisWeek + curBuyNum)
            TipsModule.Instance.AddTips("超过限购数量");
        else if (money.num < PriceOf(goods))
            TipsModule.Instance.AddTips($"{money.infoJson?.name}不足");
        else
            ClientShopModule.Instance.BuyItemByShop_C2S(goods.id, goods.id_item, curBuyNum);
    }

    protected override void Created()
    {
        scPageMenu = Find<PageMenu>("PageMenu");
        scPageMenu.actionChoose = UpdateGoods;
        listItemSc = new(Find("ScrollView/Viewport/Content"));
        details = new(Find("NodeInfo"));
        this.Listen(EventListenerType.UpdateAllItemInfo, UpdateInfoPanel);
        this.Listen<int>(EventListenerType.ClickGoldShopItem, Select);
    }

    protected override void Enabled() => UpdateGoods();

    void UpdateGoods()
    {
        var currency = scPageMenu.curPageIndex == DiamondTab ? ItemId.diamond : ItemId.gold;
        listItemSc.Fill(
            JsonModule.Instance.GetListGoldShopInfoJsonItemByType((int)currency),
            (cell, index, goods) => cell.Init(index, goods));
        Find<ScrollView>("ScrollView").Offset = 0;
        // Has to follow Fill, since it marks a cell of the new list.
        Select(0);
    }

    void Select(int index)
    {
        // Unmarks the old cell before the index moves, because Chosen follows the index.
        Chosen?.SetChoose(false);
        (curChooseIndex, curBuyNum) = (index, 1);
        Chosen?.SetChoose(true);
        UpdateInfoPanel();
    }

    void UpdateInfoPanel()
    {
        // An empty tab has no chosen cell, so the details are cleared.
        if (Chosen is not { json: { } goods, itemSc.itemInfo: { } item })
        {
            details.Show(null, "");
            return;
        }

        details.Show(item, Common.IntToString(ItemModule.GetMyItemInfoById(item.id).num));
        if (JsonModule.Instance.GetItemInfoJsonItemById(goods.shopType) is not { } currency)
            return;
        Find<Image>("NodeInfo/Node/ImageIcon").ShowSprite(currency.iconName);
        Find<Label>("NodeInfo/Node/NodeBuyNum/Text").Text = Common.IntToString(curBuyNum);
        Find<Label>("NodeInfo/Node/TextMoney").Text = Common.LongToString(PriceOf(goods));
    }

    /// <summary>
    /// Widened before multiplying: 100 pieces at 30,000,000 cost 3,000,000,000, which an int cannot
    /// hold.
    /// </summary>
    long PriceOf(GoldShopInfoJsonItem goods) => (long)curBuyNum * goods.money;
}
