/*
 * Shows one monster in a sheet and leaves the choice of the next to UI_Monster. The arrows
 * broadcast a neighbouring index, UI_Monster selects it and broadcasts the result, and Init then
 * takes the new index and monster.
 */
namespace Client;

/// <summary>Leafs through the monster screen's list, shows effort values, and can release a monster.</summary>
public sealed class UI_MonsterInfo : Window
{
    int index;

    MonsterSheet Sheet => Find<MonsterSheet>("NodePanel");

    public void Init(int index, MonsterInfo monsterInfo)
    {
        this.index = index;
        Sheet.Init(monsterInfo);
    }

    /// <summary>
    /// The index stays as it is until the answer comes. UI_Monster does not answer for a cell
    /// without a monster, so leafing stops at the ends.
    /// </summary>
    public void ClickLeft() => EventCenter.BroadCast(EventListenerType.ClickMonsterItem, index - 1);

    public void ClickRight() => EventCenter.BroadCast(EventListenerType.ClickMonsterItem, index + 1);

    public void ClickRelease() => Sheet.WithMonster(monster => ClientMonsterModule.Instance.ClickRelease(monster.id));

    public void ClickRefresh() => Sheet.WithMonster(monster =>
        ClientMonsterModule.Instance.MonsterRefreshAttr_C2S(monster.id, RewardAdModule.PaidByVideo, 0));

    protected override void Created()
    {
        this.Listen<int, MonsterInfo>(EventListenerType.UpdateUIMonsterChoose, Init);
        this.Listen(EventListenerType.Monster_Release, HideIfGone);
    }

    void HideIfGone()
    {
        // The event does not say which monster went, so the shown one is looked up by id.
        if (Sheet.monsterInfo is { } shown && MonsterModule.GetMyMonsterInfoById(shown.id) == null)
            Hide();
    }
}
