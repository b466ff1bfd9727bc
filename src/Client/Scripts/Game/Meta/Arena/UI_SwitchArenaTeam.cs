/*
 * Lets the player pick one monster from a list given by the caller, whose action then reads
 * curChooseId. Init stores the list and the action and draws the cells; a tap on a cell toggles
 * the choice, and ClickOK runs the action before hiding. A monster update redraws the same list,
 * so a choice survives only while its monster is still owned.
 */
namespace Client;

/// <summary>Chooses the monster for one slot of the arena team, or none.</summary>
public sealed class UI_SwitchArenaTeam : Window
{
    const int None = TeamRow.Nobody;

    PooledList<Item_ChooseMonster> listItemSc = null!;
    List<MonsterInfo> listMonsterInfo = [];
    Action? actionSure;

    public static UI_SwitchArenaTeam Instance => Scene.First<UI_SwitchArenaTeam>();

    /// <summary>The id of the chosen monster, for the action to read.</summary>
    public int curChooseId { get; private set; } = None;

    public void Init(List<MonsterInfo> listMonsterInfo, Action? actionSure)
    {
        (this.listMonsterInfo, this.actionSure, curChooseId) = (listMonsterInfo, actionSure, None);
        Find<ScrollView>("ScrollView").Offset = 0;
        UpdateItems();
    }

    public void ClickOK()
    {
        AudioModule.PlayClick();
        actionSure?.Invoke();
        Hide();
    }

    /// <summary>Empties the slot.</summary>
    public void ClickDown()
    {
        // None is confirmed like any other choice, so the action has to accept it as an empty
        // slot.
        curChooseId = None;
        ClickOK();
    }

    protected override void Created()
    {
        listItemSc = new(Find("ScrollView/Viewport/Content"));
        this.Listen(EventListenerType.UpdateAllMonsterInfo, UpdateItems);
    }

    void UpdateItems()
    {
        var owned = GameModule.Instance.roleInfo.listMonsterInfo;
        // This edits the very list passed to Init, so the caller's list loses these monsters too.
        listMonsterInfo.RemoveAll(monster => MonsterModule.GetMonsterInfoById(owned, monster.id) == null);
        if (!listMonsterInfo.Exists(monster => monster.id == curChooseId))
            curChooseId = None;

        listItemSc.Fill(listMonsterInfo, (cell, index, monster) =>
            cell.Init(index, monster, () => Choose(monster), isChoose: monster.id == curChooseId));
        Find("NodeEmpty").Active = listItemSc.Count == 0;
    }

    void Choose(MonsterInfo monster)
    {
        AudioModule.PlayClick();
        // A second tap on the chosen monster clears the choice: with 7 chosen, tapping 7 gives
        // None.
        curChooseId = monster.id == curChooseId ? None : monster.id;
        if (curChooseId != None)
            AudioModule.PlayClose();
        foreach (var cell in listItemSc)
            cell.SetChoose(cell.itemSc.monsterInfo?.id == curChooseId);
    }
}
