namespace Client;

/// <summary>The side panel of the bag and of the shop, which describes the chosen item.</summary>
sealed class ItemDetails(Node panel)
{
    /// <summary>Without an item the panel is hidden.</summary>
    /// <param name="owned">The player's count of the item, as the screen writes it.</param>
    public void Show(ItemInfo? item, string owned)
    {
        panel.Find("Node").Active = item != null;
        panel.Find("NodeEmpty").Active = item == null;
        if (item == null)
            return;

        panel.Find<Item_Item>("Node/NodeItem/Item_Item").Init(item, ItemActiveType.BagInfo, canClick: false);
        panel.Find<Label>("Node/TextName").Text = item.infoJson?.name ?? "";
        panel.Find<Label>("Node/TextNum").Text = owned;
        panel.Find<Label>("Node/NodeContent/Text").Text = item.GetContentString();
    }
}
