using static System.FormattableString;

namespace Client;

/// <summary>
/// An item with buttons to use one or ten. It reports presses and releases, so that its owner can repeat.
/// </summary>
public sealed class Item_UseItem : PooledObject
{
    const int Batch = 10;

    Action? action1, action10, actionUp;

    public int index { get; private set; } = -1;

    public ItemInfo itemInfo { get; private set; } = new();

    /// <summary>How many the second button uses: ten, or as many as there are.</summary>
    public int tenNum { get; private set; } = Batch;

    Item_Item itemSc => Find<Item_Item>("NodeItem/Item_Item");
    Label textName => Find<Label>("TextName");
    Label textContent => Find<Label>("TextContent");
    Label textTen => Find<Label>("ButtonUseTen/Text");

    public void Init(int index, ItemInfo itemInfo, Action? action1, Action? action10, Action? actionUp)
    {
        (this.index, this.itemInfo, tenNum) = (index, itemInfo, Math.Min(itemInfo.num, Batch));
        (this.action1, this.action10, this.actionUp) = (action1, action10, actionUp);
        itemSc.Init(itemInfo, ItemActiveType.Nomal, canClick: true);
        textName.Text = itemInfo.infoJson?.name ?? "";
        textContent.Text = itemInfo.GetContentString();
        textTen.Text = Invariant($"使用{tenNum}次");
    }

    public void ClickDown(int num) => (num switch { 1 => action1, Batch => action10, _ => null })?.Invoke();

    public void ClickUp() => actionUp?.Invoke();
}
