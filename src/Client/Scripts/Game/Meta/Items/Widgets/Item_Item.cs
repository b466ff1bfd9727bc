/*
 * Draws an item, or an empty frame when there is none or its id has no row. The other overloads,
 * InitForUse and SetNull all go through the first Init, which sets the button, frame, icon and
 * count. Click opens the tooltip for the item stored there.
 */
namespace Client;

/// <summary>An item's icon in the frame of its quality, with a count.</summary>
public sealed class Item_Item : PooledObject
{
    public ItemInfo? itemInfo { get; private set; }

    public Label textNum => Find<Label>("TextNum");

    /// <param name="canClick">A tap opens the item's tooltip; otherwise it goes to whatever holds the icon.</param>
    public void Init(ItemInfo? itemInfo, ItemActiveType type, bool canClick)
    {
        var row = itemInfo?.infoJson;
        // An item without a row is stored as null, so the count and Click treat it as empty.
        this.itemInfo = row == null ? null : itemInfo;
        Node.Get<Button>().Inert = row == null || !canClick;
        Node.Get<Image>().Sprite = PoolModule.Instance.GetPoolSprite(Common.GetSpriteNameByQuality(row?.quality ?? 0));

        var icon = Find<Image>("ImageIcon");
        icon.ShowSprite(row?.iconName);
        icon.SetNativeSize();

        // Type Use matches neither branch, so a reused icon keeps its earlier text until the owner
        // writes one.
        if (this.itemInfo == null || type == ItemActiveType.BagInfo)
            textNum.Text = "";
        else if (type == ItemActiveType.Nomal)
            textNum.Text = CommonClient.GetNumString(this.itemInfo.num);
    }

    public void Init(int id_item, int num, ItemActiveType type) =>
        Init(new ItemInfo(id_item, num), type, canClick: true);

    public void Init(string sItemInfo, ItemActiveType type) => Init(ItemInfo.TryRead(sItemInfo), type, canClick: true);

    /// <summary>Shows a cost, as "owned/needed".</summary>
    public void InitForUse(ItemInfo itemInfo, int curNum)
    {
        Init(itemInfo, ItemActiveType.Nomal, canClick: true);
        // Has to follow Init, which has just written the needed count alone.
        textNum.Text = $"{CommonClient.GetNumString(curNum)}/{CommonClient.GetNumString(itemInfo.num)}";
    }

    public void SetNull() => Init(null, ItemActiveType.Nomal, canClick: false);

    public void Click()
    {
        if (itemInfo == null)
            return;
        AudioModule.PlayClick();
        PoolModule.Instance.ShowUI<UI_ItemTips>()?.Init(itemInfo.id, Node.Position);
    }
}
