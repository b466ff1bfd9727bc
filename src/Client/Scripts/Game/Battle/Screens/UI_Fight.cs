/*
 * Shows the state of the current battle, which it reads from the FightController and does not keep
 * itself. Init sets up the whole screen, and the UpdateBy methods then set the prompt, countdown,
 * menu or panels for a phase. Created has to run first, since it finds the two panels and the
 * countdown that the rest relies on, and subscribes the panels to the battle's events.
 */
using System.Globalization;

namespace Client;

/// <summary>The screen over the battle field. The state machine drives it, and the playback writes its lines.</summary>
public sealed partial class UI_Fight : PooledObject
{
    const int RoundText = 80019;

    Item_FightMonsterInfo scOurInfo = null!;
    Item_FightMonsterInfo scEnemyInfo = null!;

    public static UI_Fight Instance => Scene.First<UI_Fight>();

    public TextCountDown scCountDown { get; private set; } = null!;

    static FightController Fight => FightController.Instance;

    public void Init()
    {
        UpdateAutoChoose();
        ShowCountDown(false);
        UpdateUI();
        ShowButtonsFor(Fight.fightInfo.fightType);
        // A battle that is joined half way has no intro to bring these back.
        ShowRound(true);
        ShowDialog(true);
    }

    /// <summary>Gives each fighter on the field to the panel of its side.</summary>
    public void UpdateUI()
    {
        // Sides are relative to the player: for someone on Team_2, the Team_2 fighter goes to our
        // panel and the Team_1 fighter to the enemy's.
        foreach (var fighter in Fight.fightInfo.listCurFMInfo)
            (fighter.team == Fight.fightInfo.myTeam ? scOurInfo : scEnemyInfo).Init(fighter);
    }

    /// <summary>
    /// Without a fighter to choose for, the prompt and countdown stay as they are. The menu's
    /// buttons are filled here, but only ShowMenu changes whether the menu is visible.
    /// </summary>
    public void UpdateByChoose(FightMonsterInfo? fmInfo, int diffTime)
    {
        if (fmInfo == null)
            return;

        Prompt("请选择");
        ShowCountDown(true, diffTime);
        ShowSkillsOf(fmInfo.monsterInfo);
    }

    public void UpdateByChooseSwitchMonster(FightMonsterInfo? fmInfo, int diffTime)
    {
        if (fmInfo == null)
            return;

        Prompt("请选择精灵出战");
        ShowCountDown(true, diffTime);
        // Forced marks a switch that the battle demands, where the menu's own button passes
        // Voluntary.
        PoolModule.Instance.ShowUI<UI_FightSwitchMonster>()?.InitByDieSwitch(UI_FightSwitchMonster.Forced, diffTime);
    }

    public void UpdateByChooseFinish()
    {
        Prompt(Fight.fightInfo.fightType == FightType.Arena ? "等待对方玩家选择" : "选择完毕，请稍等");
        ShowCountDown(false);
        ShowMenu(false);
    }

    public void UpdateByChooseSwitchMonsterFinish() => UpdateByChooseFinish();

    public void UpdateByFighting() => ForBothPanels(panel => panel.UpdateUI());

    /// <summary>
    /// The fighter on the field may be another one now, so the panels must be bound again;
    /// UpdateByFighting merely redraws the fighters they already hold.
    /// </summary>
    public void UpdateByFightSwitchMonsterFinish() => UpdateUI();

    /// <summary>
    /// The time counts only when showing; hiding ignores diffTime and closes the countdown.
    /// </summary>
    public void ShowCountDown(bool isShow, int diffTime = 0)
    {
        scCountDown.Node.Active = isShow;
        if (isShow)
            scCountDown.Init(diffTime, TextCountDown.WholeSeconds, OnTimeUp);
        else
            scCountDown.Close();
    }

    public void ShowMenu(bool isShow) => Find("NodeMenuPanel").Active = isShow;

    public void ShowRound(bool isShow) => Find("NodeRound").Active = isShow;

    public void ShowDialog(bool isShow) => Find("NodeDialog").Active = isShow;

    public void SetDialog(string s) => Find<Label>("NodeDialog/Text").Text = s;

    public void SetTextRound(int round)
    {
        // The language text is a format whose {0} takes the round, so a translation without it
        // would show no number.
        Find<Label>("NodeRound/Text").Text =
            string.Format(CultureInfo.InvariantCulture, JsonModule.Instance.GetLanguageStrById(RoundText), round);
        ShowRound(true);
    }

    protected override void Created()
    {
        scCountDown = Find<TextCountDown>("TextCountDown");
        scOurInfo = Find<Item_FightMonsterInfo>("NodeOurPanel/NodeInfoPanel/Item_FightMonsterInfo");
        scEnemyInfo = Find<Item_FightMonsterInfo>("NodeEnemyPanel/NodeInfoPanel/Item_FightMonsterInfo");
        // The events name no fighter, so both panels are told and each compares with its own
        // monster. The lambdas look the panels up when an event arrives.
        this.Listen(EventListenerType.FightChangeHp, () => ForBothPanels(panel => panel.UpdateActionHp()));
        this.Listen(EventListenerType.FightMonsterObjHide, () => ForBothPanels(panel => panel.CheckMonsterDieUI()));
    }

    /// <summary>A player who lets the time run out plays on automatically, until switching that off.</summary>
    static void OnTimeUp()
    {
        // With the automatic choice already on, a change would switch it off, so the choice is
        // made directly; otherwise switching it on takes over.
        if (Fight.isAutoChoose)
            Fight.AutoChoose();
        else
            Fight.ChangeAutoChoose();
    }

    void Prompt(string line)
    {
        // This also makes the round visible again, so a prompt never appears without it.
        SetTextRound(Fight.fightInfo.curRound);
        SetDialog(line);
    }

    void ForBothPanels(Action<Item_FightMonsterInfo> update)
    {
        update(scOurInfo);
        update(scEnemyInfo);
    }
}
