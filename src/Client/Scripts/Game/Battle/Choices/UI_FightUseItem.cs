/*
 * Uses an item in battle in two steps. A ClickBagItem event moves the selection, and the info
 * panel follows it; the use button then opens the monster window for the selected stack. That
 * window answers with an event carrying the monster's id, and UseOn sends item and monster as the
 * round's choice. Only the index of the selection is kept, so the stack is looked up anew each
 * time.
 */
namespace Client;

/// <summary>The bag in a battle: picks a remedy, and then the monster that is to get it.</summary>
public sealed class UI_FightUseItem : Window
{
    const int maxNum = 60;

    PooledList<Item_UIBag> listItemSc = null!;
    Node tranSelect = null!;
    int curChooseIndex;

    /// <summary>
    /// Null if the index lies outside the list or its cell holds no stack.
    /// </summary>
    ItemInfo? Selected => listItemSc.ElementAtOrDefault(curChooseIndex)?.itemSc.itemInfo;

    public void Init()
    {
        // Tops the list up to 60 cells, so a repeated call adds none beyond that.
        while (listItemSc.Count < maxNum)
            listItemSc.Add();
        curChooseIndex = 0;
        Refresh();
    }

    public void SelectItem(int index)
    {
        if (listItemSc.ElementAtOrDefault(index) is not { } cell)
            return;

        curChooseIndex = index;
        tranSelect.SetParent(cell.Node);
        tranSelect.LocalPosition = Vector3.Zero;
        ShowInfo(Selected);
    }

    public void CkickUse()
    {
        AudioModule.PlayClick();
        if (Selected is { } stack)
            PoolModule.Instance.ShowUI<UI_FightChooseMonster>()?.Init(stack);
    }

    public override void Hide()
    {
        // The cells go back to the pool, and must not take the frame with them.
        tranSelect.SetParent(Node);
        base.Hide();
    }

    protected override void Created()
    {
        (listItemSc, tranSelect) = (new(Find("ScrollView/Viewport/Content")), Find("ImageSelect"));
        this.Listen(EventListenerType.UpdateAllItemInfo, Refresh);
        this.Listen<int>(EventListenerType.ClickBagItem, SelectItem);
        this.Listen<int>(EventListenerType.FightChooseMonster, UseOn);
    }

    void Refresh()
    {
        var stacks = GameModule.Instance.roleInfo.listItemInfo;
        // Cells past the last stack are given null: with 5 stacks, cells 5 to 59 are empty.
        foreach (var (index, cell) in listItemSc.Index())
            cell.Init(index, stacks.ElementAtOrDefault(index), ItemActiveType.Nomal);
        // The same index may now hold another stack or none, so the panel has to be drawn again.
        SelectItem(curChooseIndex);
    }

    void ShowInfo(ItemInfo? stack)
    {
        var panel = Find("NodeInfo/Node");
        panel.Active = stack != null;
        if (stack == null)
            return;

        panel.Find<Item_Item>("NodeItem/Item_Item").Init(stack, ItemActiveType.BagInfo, canClick: false);
        panel.Find<Label>("TextName").Text = stack.infoJson?.name ?? "";
        panel.Find<Label>("TextNum").Text = Common.IntToString(stack.num);
        panel.Find<Label>("NodeContent/Text").Text = stack.GetContentString();
        panel.Find("ButtonUse").Active = stack.Type is ItemType.monster_hp or ItemType.monster_revive;
    }

    void UseOn(int id_monster)
    {
        // If the selected cell has become empty meanwhile, nothing is sent, but the window still
        // closes.
        if (Selected is { } stack)
            FightController.Instance.ClickChoose(stack.id, Common.IntToString(id_monster));
        Hide();
    }
}
