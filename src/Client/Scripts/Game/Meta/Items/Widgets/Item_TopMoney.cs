namespace Client;

/// <summary>The player's gold and diamonds.</summary>
public sealed class Item_TopMoney : PooledObject
{
    public void Init(bool isShowBG)
    {
        Find("BG").Active = isShowBG;
        UpdateUI();
    }

    public void UpdateUI()
    {
        Find<Label>("NodeGold/Text").Text = CountOf(ItemId.gold);
        Find<Label>("NodeDiamond/Text").Text = CountOf(ItemId.diamond);
    }

    protected override void Created() => this.Listen(EventListenerType.UpdateAllItemInfo, UpdateUI);

    protected override void Enabled() => UpdateUI();

    static string CountOf(ItemId money) => Common.IntToString(ItemModule.GetMyItemInfoById((int)money).num);
}
