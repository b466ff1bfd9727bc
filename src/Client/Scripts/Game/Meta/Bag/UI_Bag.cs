/*
 * Shows the role's stacks in a grid of cells and offers a use for the chosen one. Enabled makes
 * count_item cells, UpdateGrid fills them for the current tab, and Select marks the first. Tab
 * changes and item updates refill the same cells, while taps arrive as ClickBagItem events. The
 * choice is kept as a cell index, so after a refill it means whatever stack that cell now shows.
 */
using static System.FormattableString;

namespace Client;

/// <summary>The bag: a cell for each stack that the role may hold, filtered by tabs.</summary>
public sealed class UI_Bag : Window
{
    const int maxUseNum = 100;

    /// <summary>Ids below this are money and the like, which the bag does not list.</summary>
    const int FirstListedId = 100;

    PageMenu scPageMenu = null!;
    PooledList<Item_UIBag> listItemSc = null!;
    ItemDetails details = null!;
    SelectionFrame tranSelect = null!;
    int curChooseIndex;
    int curUseNum = 1;

    static RoleInfo Role => GameModule.Instance.roleInfo;

    /// <summary>
    /// Null when the index has no cell or the cell is empty, so each user of it has to handle null.
    /// </summary>
    ItemInfo? Chosen => listItemSc.ElementAtOrDefault(curChooseIndex)?.itemSc.itemInfo;

    public void ClickChangeUseNum(int diff)
    {
        AudioModule.PlayClick();
        // The clamp keeps the number within 1 to 100, then the stack caps it: with 30 held, 25 +
        // 10 gives 35, then 30.
        if (Chosen is { } stack)
            SetUseNum(Math.Min(stack.num, Math.Clamp(curUseNum + diff, 1, maxUseNum)));
    }

    public void CkickUse()
    {
        AudioModule.PlayClick();
        switch (Chosen)
        {
            case { Type: ItemType.monster_exp or ItemType.monster_rough or ItemType.monster_gem }:
                PoolModule.Instance.GetPoolUI("UI_Monster");
                break;
            case { Type: ItemType.patch_monster }:
                PoolModule.Instance.GetPoolUI("UI_ExchangeMonster");
                break;
            case { Type: >= ItemType.arena_box_1 and <= ItemType.arena_box_4 }:
                PoolModule.Instance.GetPoolUI("UI_Arena");
                break;
            case { Type: ItemType.draw_card } cards:
                ClientItemModule.Instance.UseItem_DrawCard_C2S(cards.id, curUseNum);
                break;
            case { Type: ItemType.draw_monster } eggs:
                Hatch(eggs);
                break;
        }
    }

    protected override void Created()
    {
        scPageMenu = Find<PageMenu>("PageMenu");
        scPageMenu.actionChoose = UpdateGrid;
        listItemSc = new(Find("ScrollView/Viewport/Content"));
        details = new(Find("NodeInfo"));
        tranSelect = new(this);
        this.Listen(EventListenerType.UpdateAllItemInfo, UpdateGrid);
        this.Listen<int>(EventListenerType.ClickBagItem, Select);
    }

    protected override void Enabled()
    {
        // The cells must exist before UpdateGrid, which fills cells but adds none, and before
        // Select, which looks one up.
        listItemSc.Clear();
        while (listItemSc.Count < Role.count_item)
            listItemSc.Add();
        Find<ScrollView>("ScrollView").Offset = 0;
        UpdateGrid();
        Select(0);
    }

    void UpdateGrid()
    {
        var tab = scPageMenu.curPageIndex;
        // Tab 0 takes every bagType, any other tab only its own. The sort key puts type before id
        // as long as ids stay below 100000: type 41 with id 500 gives 4100500.
        var stacks = Role.listItemInfo
            .Where(stack => stack.id >= FirstListedId && (tab == 0 || stack.infoJson?.bagType == tab))
            .OrderBy(stack => stack.infoJson?.itemType * 100000 + stack.id)
            .ToList();
        // Cells past the last stack get null and are drawn empty, which also clears what they
        // showed on a fuller tab.
        foreach (var (index, cell) in listItemSc.Index())
            cell.Init(index, stacks.ElementAtOrDefault(index), ItemActiveType.Nomal);

        Find<Label>("TextCount").Text = Invariant($"{Role.listItemInfo.Count}/{listItemSc.Count}");
        UpdateInfoPanel();
    }

    void Select(int index)
    {
        curChooseIndex = index;
        tranSelect.MoveTo(listItemSc.ElementAtOrDefault(index)?.Node.Find("NodeItem"));
        UpdateInfoPanel();
    }

    void UpdateInfoPanel()
    {
        details.Show(Chosen, CommonClient.GetNumString(Chosen?.num ?? 0));
        // Back to 1 on every selection and refill, so a number set for a large stack cannot carry
        // over to a smaller one.
        SetUseNum(1);
        var isUsable = Chosen?.infoJson?.isBagUse == 1;
        Find("NodeInfo/Node/ButtonUse").Active = isUsable;
        Find("NodeInfo/Node/TextUnusable").Active = !isUsable;
    }

    void SetUseNum(int num)
    {
        curUseNum = num;
        Find<Label>("NodeInfo/Node/NodeUseNum/Text").Text = Common.IntToString(num);
    }

    void Hatch(ItemInfo eggs)
    {
        // Each use needs a free monster place: with 3 free, using 3 is sent and using 4 only shows
        // the tip.
        var free = Role.GetFreeMonsterNum();
        if (free >= curUseNum)
            ClientItemModule.Instance.UseItem_DrawMonster_C2S(eggs.id, curUseNum);
        else
            TipsModule.Instance.AddTips(Invariant($"精灵空位不足，剩余{free}个位置"));
    }
}
