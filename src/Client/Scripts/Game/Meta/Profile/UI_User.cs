/*
 * Shows the role's record and redraws it when the window is enabled and when UpdateRoleInfo
 * arrives. Refresh draws the panel and then the open team page, while the page menu redraws only
 * the team. The music and sound buttons change the state held by GameModule, and ShowSwitches
 * reads it back.
 */
using static System.FormattableString;

namespace Client;

/// <summary>The profile: portrait, name and level, both teams, and the player's switches.</summary>
public sealed class UI_User : Window
{
    PageMenu scPageMenu = null!;
    PooledList<Item_Monster> listNomalMonsterItem = null!;
    PooledList<Item_Monster> listArenaMonsterItem = null!;

    /// <summary>
    /// Looked up at each use, so every redraw reads the module's current records.
    /// </summary>
    static GameModule Game => GameModule.Instance;

    public void ClickRoleIcon() => PoolModule.Instance.ShowUI<UI_SwitchRoleIcon>();

    public void ClickMusic()
    {
        AudioModule.PlayClick();
        Game.ChangeOpenMusic();
        // Has to follow the change, since the marks are drawn from the new state.
        ShowSwitches();
    }

    public void ClickSound()
    {
        AudioModule.PlayClick();
        Game.ChangeOpenSound();
        ShowSwitches();
    }

    public void ClickExchangeCode()
    {
        AudioModule.PlayClick();
        PoolModule.Instance.ShowUI<UI_ExchangeCode>();
    }

    public void ClickBackBorn()
    {
        AudioModule.PlayClick();
        // The request sits in the callback, so the tap itself only asks the question.
        PoolModule.Instance.ShowUIConfirm(
            "是否回到最初位置？", () => ClientInfoModule.Instance.SetRolePos_C2S(ClientInfoModule.ToStart, ""));
    }

    protected override void Created()
    {
        scPageMenu = Find<PageMenu>("NodePanel/NodeFightMonster/PageMenu");
        scPageMenu.actionChoose = UpdatePageMenu;
        listNomalMonsterItem = new(Find("NodePanel/NodeFightMonster/NodeNomal"));
        listArenaMonsterItem = new(Find("NodePanel/NodeFightMonster/NodeArena"));
        this.Listen(EventListenerType.UpdateRoleInfo, Refresh);
    }

    protected override void Enabled() => Refresh();

    /// <summary>
    /// Goes through the slots rather than the members, so an empty slot still gets a cell, with a
    /// null monster. Members at id_pos 0 and 2 fill the first and third cells and leave the second
    /// empty.
    /// </summary>
    static void ShowTeam(PooledList<Item_Monster> cells, List<FightMonsterInfo> team) => cells.Fill(
        Enumerable.Range(0, TeamText.Slots).Select(slot => team.Find(member => member.id_pos == slot)?.monsterInfo),
        (cell, monster) => cell.Init(monster, showFMIcon: false, showAbIcon: false, canClick: false));

    void Refresh()
    {
        UpdateInfoPanel();
        UpdatePageMenu();
    }

    void UpdateInfoPanel()
    {
        var role = Game.roleInfo;
        // Serves as both the slider's maximum and the number after the slash, so the two agree.
        var nextLevel = GameMath.GetMonsterNextLevelExp(role.level);
        Find<Image>("NodePanel/NodeIcon/Image").ShowPortrait(role.id_icon);
        Find<Label>("NodePanel/TextName").Text = role.userName;
        Find<Label>("NodePanel/TextLevel").Text = Invariant($"{role.level}级");
        Find<Slider>("NodePanel/SliderExp").ShowValue(role.exp, nextLevel);
        Find<Label>("NodePanel/SliderExp/Text").Text = Invariant($"{role.exp}/{nextLevel}");
        ShowSwitches();
    }

    void ShowSwitches()
    {
        Find("NodePanel/ButtonMusic/Image/Image").Active = Game.isOpenMusic;
        Find("NodePanel/ButtonSound/Image/Image").Active = Game.isOpenSound;
    }

    void UpdatePageMenu()
    {
        // Only the open page is filled. Page 0 is the role's own team, and any other page shows
        // the arena team.
        if (scPageMenu.curPageIndex == 0)
            UpdateNomalPanel();
        else
            UpdateArenaPanel();
    }

    void UpdateNomalPanel() => ShowTeam(listNomalMonsterItem, Game.roleInfo.listFightMonsterInfo);

    void UpdateArenaPanel() => ShowTeam(listArenaMonsterItem, Game.arenaInfo.listFMInfo);
}
