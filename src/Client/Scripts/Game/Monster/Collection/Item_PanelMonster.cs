/*
 * Adds badges and action buttons to the MonsterSheet on the same node, which holds the monster and
 * its pages. Init points the badges at the monster's id and then passes it to the sheet. The
 * buttons go through WithMonster to get the shown monster, then open a window or ask before
 * sending a request.
 */
using static Client.RedPointConst;

namespace Client;

/// <summary>The pages of an owned monster, with the buttons that raise, refresh and decompose it.</summary>
public sealed class Item_PanelMonster : PooledObject
{
    public const int InfoTab = 0;
    public const int AttrTab = 3;

    const int DecomposeQuestion = 80104;

    CellBadge redPointLevelUp = null!;

    public MonsterInfo? monsterInfo => Sheet.monsterInfo;

    public PageMenu scPageMenu => Sheet.scPageMenu;

    static ClientMonsterModule Requests => ClientMonsterModule.Instance;

    MonsterSheet Sheet => Node.Get<MonsterSheet>();

    public void Init(MonsterInfo? monsterInfo)
    {
        // A null monster leaves the sheet and its badges as they were.
        if (monsterInfo is not { id: var id })
            return;
        // One path per page, in page order: the first is for InfoTab and the fourth for AttrTab.
        scPageMenu.SetRedPointCallBack(
            [Path(main_monster_id_info, id), Path(main_monster_id_star, id), "", Path(main_monster_id_attr, id)]);
        // Created must have built the badge by now.
        redPointLevelUp.Follow(Path(main_monster_id_info_levelUp, id));
        Sheet.Init(monsterInfo);
    }

    public void ClickButtonExp() =>
        Sheet.WithMonster(monster => PoolModule.Instance.ShowUI<UI_MonsterUseItem>()?.Init(monster));

    public void ClickAdChar() => OfferRefresh(AdType.Video_Char, Requests.MonsterRefreshChar_C2S);

    public void ClickAdAttr() => OfferRefresh(AdType.Video_Attr, Requests.MonsterRefreshAttr_C2S);

    public void ClickDecompose() => Sheet.WithMonster(monster =>
    {
        // Checked before the question is asked, so a monster that may not go gets only the tip.
        if (CommonClient.CheckMonsterCanDelete(monster.id))
        {
            PoolModule.Instance.ShowUIConfirm(
                JsonModule.Instance.GetLanguageStrById(DecomposeQuestion),
                () => Requests.DecomposeMonster_C2S(monster.id));
        }
        else
        {
            PoolModule.Instance.ShowUIClickTips("出战中的精灵\n无法分解");
        }
    });

    protected override void Created() => redPointLevelUp = new(Find("NodeRightPanel/NodeInfo/ButtonLevelUp/RedPoint"));

    /// <summary>
    /// Shared by both refresh buttons, which differ in the ad type and the request. The request
    /// waits in the callback and reports payment with diamonds.
    /// </summary>
    void OfferRefresh(AdType type, Action<int, int, int> request) => Sheet.WithMonster(monster =>
        PoolModule.Instance.ShowUIAdConfirm(
            type,
            RewardAdModule.Price,
            () => request(monster.id, RewardAdModule.PaidWithDiamonds, 0),
            [Common.IntToString(monster.id)]));
}
