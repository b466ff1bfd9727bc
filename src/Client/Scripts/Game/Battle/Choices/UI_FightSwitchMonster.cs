namespace Client;

/// <summary>Picks the team member to send in: by choice, or under a countdown after a faint.</summary>
public sealed class UI_FightSwitchMonster : Window
{
    public const int Voluntary = 0, Forced = 1;

    PooledList<Item_FightSwitchMonster> listItemSc = null!;
    TextCountDown scCountDown = null!;

    public static UI_FightSwitchMonster? Instance => Scene.TryFirst<UI_FightSwitchMonster>();

    static ClientFightInfo Battle => FightController.Instance.fightInfo;

    public void Init(int type)
    {
        scCountDown.Close();
        scCountDown.Node.Active = false;
        Find("ButtonBack").Active = type == Voluntary;
        listItemSc.Fill(
            Enumerable.Range(0, TeamText.Slots),
            (cell, slot) => cell.Init(
                this, Battle.myFUInfo?.listFightingFMInfo.Find(member => member.id_pos == slot)?.monsterInfo));
    }

    /// <summary>The screen closes after <paramref name="time"/> seconds, and the battle then picks by itself.</summary>
    public void InitByDieSwitch(int type, int time)
    {
        Init(type);
        scCountDown.Node.Active = true;
        scCountDown.Init(time, TextCountDown.WholeSeconds, Hide, isFocus: true);
    }

    protected override void Created()
    {
        (listItemSc, scCountDown) = (new(Find("NodeItem/Content")), Find<TextCountDown>("TextCountDown"));
        this.Listen(EventListenerType.SwitchFightState, OnSwitchFightState);
    }

    void OnSwitchFightState()
    {
        if (Battle.serverFightState != FightState.ChooseSwitchMonster)
            Hide();
    }
}
