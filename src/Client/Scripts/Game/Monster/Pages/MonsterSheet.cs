/*
 * Holds the monster on show and passes it to the model panel and to the current page. Init stores
 * the monster, redraws the panel and then the page, while a change of tab arrives through
 * actionChoose and redraws the page alone. Both ways end in DrawPage, which looks for each kind of
 * page on the current node and draws those it finds.
 */
namespace Client;

/// <summary>A monster's model beside a tab bar, with whichever pages the template puts under it.</summary>
public sealed class MonsterSheet : Component
{
    const float RadarDelay = 0.1f;

    public MonsterInfo? monsterInfo { get; private set; }

    public PageMenu scPageMenu => Find<PageMenu>("NodeRightPanel/PageMenu");

    /// <summary>
    /// Null when the index lies outside the list, in which case DrawPage does nothing.
    /// </summary>
    Node? CurrentPage => scPageMenu.listPanel.ElementAtOrDefault(scPageMenu.curPageIndex);

    /// <summary>Null leaves it as it is.</summary>
    public void Init(MonsterInfo? monsterInfo)
    {
        if (monsterInfo == null)
            return;
        this.monsterInfo = monsterInfo;
        UpdateMonsterPanel(monsterInfo);
        UpdatePageMenu();
    }

    public void ClickButtonSkill() =>
        WithMonster(monster => PoolModule.Instance.ShowUI<UI_MonsterSkill>()?.Init(monster));

    public void ClickNatureTips() =>
        WithMonster(monster => PoolModule.Instance.ShowUI<UI_NatureTips>()?.Init(monster.listDefNature));

    /// <summary>What every button does: it clicks, and then acts if a monster is shown.</summary>
    public void WithMonster(Action<MonsterInfo> act)
    {
        AudioModule.PlayClick();
        if (monsterInfo != null)
            act(monsterInfo);
    }

    protected override void Created() => scPageMenu.actionChoose = UpdatePageMenu;

    void UpdateMonsterPanel(MonsterInfo monster)
    {
        Find<MonsterPortrait>("NodeMonster").Show(monster);
        Find<Item_MonsterStar>("NodeMonster/Item_MonsterStar").Init(monster.id_quality);
        Find<Ctrl_Nature>("NodeMonster/Ctrl_Nature").Init(monster.listNature);
        Scene.TryFirst<Camera3DObjectController>()?.Init(monster.id_monster);
    }

    void UpdatePageMenu()
    {
        // Drops a radar draw that is still waiting, so a quick change of tab does not draw the new
        // page a second time.
        Cancel(DrawPage);
        if (CurrentPage?.TryGet<RadarPage>() != null)
            After(RadarDelay, DrawPage);
        else
            DrawPage();
    }

    void DrawPage()
    {
        // A delayed draw reads the monster and page when it runs, not when it was scheduled.
        if (monsterInfo is not { } monster || CurrentPage is not { } page)
            return;
        page.TryGet<InfoPage>()?.UpdateInfoPanel(monster);
        page.TryGet<StarPage>()?.UpdateStarPanel(monster);
        page.TryGet<RacePage>()?.UpdateRacePanel(monster);
        page.TryGet<RadarPage>()?.UpdateAttrPanel(monster);
        page.TryGet<DecomposePage>()?.UpdateDecomposePanel(monster);
    }
}
