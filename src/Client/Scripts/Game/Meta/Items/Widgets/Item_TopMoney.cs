/*
 * Shows the role's gold and diamond counts, read afresh by UpdateUI on Init, on enabling and on
 * every item update.
 */
namespace Client;

/// <summary>The player's gold and diamonds.</summary>
public sealed class Item_TopMoney : PooledObject
{
    Node goBG => Find("BG");
    Label textGold => Find<Label>("NodeGold/Text");
    Label textDiamond => Find<Label>("NodeDiamond/Text");

    public void Init(bool isShowBG)
    {
        goBG.Active = isShowBG;
        UpdateUI();
    }

    public void UpdateUI()
    {
        textGold.Text = CountOf(ItemId.gold);
        textDiamond.Text = CountOf(ItemId.diamond);
    }

    protected override void Created() => this.Listen(EventListenerType.UpdateAllItemInfo, UpdateUI);

    protected override void Enabled() => UpdateUI();

    /// <summary>
    /// A currency without a stack shows 0, because the lookup then returns an empty stack.
    /// </summary>
    static string CountOf(ItemId money) => Common.IntToString(ItemModule.GetMyItemInfoById((int)money).num);
}
