namespace Client;

/// <summary>The detail panel in a window of its own, for as long as the player owns the monster.</summary>
public sealed class UI_MonsterNewInfo : Window
{
    Item_PanelMonster scPanelMonster => Find<Item_PanelMonster>("NodeMonster/Item_PanelMonster");

    public void Init(MonsterInfo monsterInfo) => scPanelMonster.Init(monsterInfo);

    protected override void Created() => this.Listen(EventListenerType.UpdateAllMonsterInfo, Refill);

    void Refill()
    {
        if (scPanelMonster.monsterInfo is { } shown && MonsterModule.GetMyMonsterInfoById(shown.id) is { } owned)
            Init(owned);
        else
            Hide();
    }
}
