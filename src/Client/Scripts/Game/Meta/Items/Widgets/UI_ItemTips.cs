namespace Client;

/// <summary>An item's name and description and how many the player has, beside the icon that was tapped.</summary>
public sealed class UI_ItemTips : Window
{
    const float SideGap = 100, SideMargin = 50;
    const float Rise = 200, TopMargin = 120;

    int id_item;

    public void Init(int id_item, Vector3 itemPos)
    {
        this.id_item = id_item;
        UpdateInfoPanel();
        UpdatePos(itemPos);
    }

    /// <summary>Looks the stack up afresh each time: an item push replaces the player's stacks.</summary>
    public void UpdateInfoPanel()
    {
        var stack = ItemModule.GetMyItemInfoById(id_item);
        var panel = Find("Node/NodePanel");
        panel.Find<Item_Item>("NodeItem/Item_Item").Init(stack, ItemActiveType.BagInfo, canClick: false);
        panel.Find<Label>("TextName").Text = stack.infoJson?.name ?? "";
        panel.Find<Label>("TextNum").Text = CommonClient.GetNumString(stack.num);
        panel.Find<Label>("NodeContent/Text").Text = stack.GetContentString();
    }

    /// <summary>Goes above the icon and to its right, or to its left where there is no room.</summary>
    public void UpdatePos(Vector3 itemPos)
    {
        var node = Find("Node");
        var (size, corner) = (node.Rect.Size, Canvas.ReferenceResolution / 2);
        var point = UICameraController.Instance.WorldToScreenPoint(itemPos);
        var side = point.X > corner.X - SideMargin - size.X - SideGap ? -1 : 1;
        node.LocalPosition = new(
            point.X + side * (size.X / 2 + SideGap), MathF.Min(point.Y + Rise, corner.Y - TopMargin - size.Y / 2), 0);
    }

    public override void ClickClose() => Hide();

    protected override void Created() => this.Listen(EventListenerType.UpdateAllItemInfo, UpdateInfoPanel);
}
