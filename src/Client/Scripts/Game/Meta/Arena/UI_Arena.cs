/*
 * Runs the arena window, whose three pages draw from GameModule's arenaInfo and from
 * ClientArenaModule. Clicks send requests, and the pages are redrawn when the update events
 * arrive. Created wires the page menu, the team row and the events once, and each enabling draws
 * the current page, resets the search and asks for the ranks.
 */
using static System.FormattableString;

namespace Client;

/// <summary>The arena: the standing and the team, the trusteeship, and the ranks.</summary>
public sealed partial class UI_Arena : Window
{
    const int ArenaPage = 0, TssPage = 1, RankPage = 2;

    PageMenu scPageMenu = null!;

    static ArenaInfo Arena => GameModule.Instance.arenaInfo;

    public void ClickTssOn()
    {
        AudioModule.PlayClick();
        ClientArenaModule.Instance.ChangeTss_C2S(true);
    }

    public void ClickTssOff()
    {
        AudioModule.PlayClose();
        ClientArenaModule.Instance.ChangeTss_C2S(false);
    }

    public void ClickShop() => AudioModule.PlayClick();

    public override void Hide()
    {
        // Ends the search and its timer before the window goes, so closing it also tells the
        // server to stop matching.
        ChangeMatching(false);
        base.Hide();
    }

    protected override void Created()
    {
        scPageMenu = Find<PageMenu>("NodePanel/PageMenu");
        scPageMenu.actionChoose = UpdatePageMenu;
        listItemArenaRank = new(Find("NodePanel/NodeRank/ScrollViewRank/Viewport/Content"));
        // Attached here and not in Enabled, which would add the handlers again at each opening.
        Team.Tapped += OpenChooser;
        Team.Held += UI_MonsterTips.Open;
        Team.Reordered += SendChangeListByCtrl;

        // The standing and the trusteeship both come from arenaInfo, so one event serves either
        // page.
        this.Listen(EventListenerType.UpdateArenaInfo, () => RedrawOn(ArenaPage, TssPage));
        this.Listen(EventListenerType.UpdateArenaRank, () => RedrawOn(RankPage));
        this.Listen(EventListenerType.UpdateArenaRankItem, OnUpdateArenaRankItem);
        // The team's members refer to the collection's monsters, so a change there redraws the
        // team whichever page is in front.
        this.Listen(EventListenerType.UpdateAllMonsterInfo, UpdateFightMonsterPanel);
        this.Listen(EventListenerType.SwitchGameState, HideOutsideTheWorld);
    }

    protected override void Enabled() => Init();

    void Init()
    {
        UpdatePageMenu();
        ChangeMatching(false);
        // Requested at each opening, whatever the page. If another page is in front when the ranks
        // arrive, choosing the rank page later draws them from ClientArenaModule.
        ClientArenaModule.Instance.GetRankInfo_C2S();
    }

    void HideOutsideTheWorld()
    {
        if (GameModule.Instance.curGameState != GameState.Game)
            Hide();
    }

    void RedrawOn(params int[] pages)
    {
        // A page that is not in front is skipped, since choosing it draws it anew through
        // actionChoose.
        if (pages.Contains(scPageMenu.curPageIndex))
            UpdatePageMenu();
    }

    void UpdatePageMenu()
    {
        switch (scPageMenu.curPageIndex)
        {
            case ArenaPage:
                UpdateArenaPanel();
                break;
            case TssPage:
                UpdateTssPanel();
                break;
            case RankPage:
                UpdateRankPanel();
                break;
        }
    }

    void UpdateTssPanel()
    {
        var page = Find("NodePanel/NodeTrusteeship");
        page.Find<Label>("TextState").Text = Arena.isTrusteeship ? "已开启" : "已关闭";
        page.Find<Label>("TextNum").Text = Invariant($"{Arena.curTrusteeshipNum}/{Arena.maxTrusteeshipNum}");
        // The two buttons exclude each other and follow arenaInfo, so a click alone does not swap
        // them.
        page.Find("ButtonOn").Active = !Arena.isTrusteeship;
        page.Find("ButtonOff").Active = Arena.isTrusteeship;
    }
}
