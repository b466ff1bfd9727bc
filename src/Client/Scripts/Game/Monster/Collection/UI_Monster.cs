/*
 * Draws the collection into a fixed set of cells and keeps one monster selected. Every change of
 * order, collection or team leads to Redraw, which arranges the monsters, refills the cells, finds
 * the selection again and shows the team. SelectItem is the one way to select: it updates the
 * frame, the detail panel and the team buttons, then broadcasts the choice, which UI_MonsterInfo
 * follows.
 */
using static System.FormattableString;

namespace Client;

/// <summary>The player's collection beside the details of the selected monster, over the fight team.</summary>
public sealed partial class UI_Monster : Window
{
    const int maxNum = 30;

    PooledList<Item_UIMonster> listItemSc = null!;
    SelectionFrame tranSelect = null!;
    int curSortType;
    int curChooseIndex;
    /// <summary>
    /// The id is kept beside the index because sorting moves a monster to another cell.
    /// </summary>
    int curChooseId = -1;

    public static UI_Monster Instance => Scene.First<UI_Monster>();

    public Item_PanelMonster scPanelMonster => Find<Item_PanelMonster>("NodeMonster/Item_PanelMonster");

    static RoleInfo Role => GameModule.Instance.roleInfo;

    public void SwitchPage(int curPageIndex) => scPanelMonster.scPageMenu.SwitchPage(curPageIndex);

    public void SelectItem(int index)
    {
        // An index outside the list or an empty cell is ignored, so stepping past either end keeps
        // the selection.
        if (listItemSc.ElementAtOrDefault(index) is not { itemSc.monsterInfo: { } monster } cell)
            return;
        (curChooseIndex, curChooseId) = (index, monster.id);
        tranSelect.MoveTo(cell.itemSc.Node.Parent);
        scPanelMonster.Init(monster);
        Find("ButtonUpFight").Active = !Role.IsFMById(monster.id);
        Find("ButtonDownFight").Active = Role.IsFMById(monster.id);
        EventCenter.BroadCast(EventListenerType.UpdateUIMonsterChoose, index, monster);
    }

    public void ClickLeft() => Step(-1);

    public void ClickRight() => Step(1);

    public void ClickSortListItem()
    {
        AudioModule.PlayClick();
        // Runs through 0, 1, 2, 3 and back to 0.
        curSortType = curSortType < MonsterOrder.maxSortType - 1 ? curSortType + 1 : 0;
        PlayerPrefsModule.Instance.SetNumber(PlayerPrefsModule.key_monsterSort, curSortType);
        Redraw();
    }

    protected override void Created()
    {
        listItemSc = new(Find("ScrollView/Viewport/Content"));
        tranSelect = new(this);
        curSortType = PlayerPrefsModule.Instance.GetNumber(PlayerPrefsModule.key_monsterSort);
        WireTeam();
        this.Listen(EventListenerType.UpdateAllMonsterInfo, Redraw);
        this.Listen(EventListenerType.UpdateRoleFM, Redraw);
        this.Listen<int>(EventListenerType.ClickMonsterItem, SelectItem);
    }

    protected override void Enabled() => Init();

    void Init()
    {
        Find<Item_TopMoney>("BG/NodeTop/Item_TopMoney").Init(isShowBG: true);
        // Only tops the pool up, so enabling the window again adds no cells.
        while (listItemSc.Count < maxNum)
            listItemSc.Add();
        Redraw();
    }

    void Redraw()
    {
        var order = MonsterOrder.Of(curSortType);
        var monsters = order.Arrange(Role.listMonsterInfo, GameModule.Instance.arenaInfo);
        // Cells beyond the last monster get null, which clears what they showed before.
        foreach (var (index, cell) in listItemSc.Index())
            cell.Init(index, monsters.ElementAtOrDefault(index), showFMIcon: true);
        Find<Label>("NodeMonsterCount/Button/Text").Text = order.Label;
        Find<Label>("NodeMonsterCount/TextCount").Text = Invariant($"{monsters.Count}/{Role.count_monster}");

        var kept = IndexOf(curChooseId);
        // If the monster has gone, its place is used, capped at the last one: with index 9 and 9
        // monsters left, cell 8 is selected. An empty collection gives -1, which SelectItem
        // ignores.
        SelectItem(kept >= 0 ? kept : Math.Min(curChooseIndex, Role.listMonsterInfo.Count - 1));

        // A member's removal may be pushed before the team that lacks it, and that push redraws nothing.
        Team.Show(Role.listFightMonsterInfo.FindAll(member => Role.listMonsterInfo.Contains(member.monsterInfo)));
    }

    /// <summary>
    /// Gives -1 for a null id or one that no cell shows. Empty cells are skipped.
    /// </summary>
    int IndexOf(int? id) =>
        listItemSc.FirstOrDefault(cell => cell.itemSc.monsterInfo is { } shown && shown.id == id)?.index ?? -1;

    void Step(int by)
    {
        SelectItem(curChooseIndex + by);
        RevealSelection();
    }

    void RevealSelection()
    {
        var view = Find<ScrollView>("ScrollView");
        var (frame, window) = (tranSelect.Node.Rect.OnCanvas, view.Node.Rect.OnCanvas.Grow(-12));
        // Moves the list only as far as the frame sticks out of the shrunken view. A frame 30
        // below its lower edge adds 30, one 20 above its upper edge takes 20 off, and one inside
        // changes nothing.
        view.Offset += MathF.Max(window.Min.Y - frame.Min.Y, 0) - MathF.Max(frame.Max.Y - window.Max.Y, 0);
    }
}
