/*
 * Shows the result of the battle and its rewards. Init first sorts the rewards into two lists,
 * then fills the winning or the losing half of the panel. The back button and the CloseAllUI event
 * both end in OnCloseAllUI, which hides the window and has the GameController leave the battle.
 */
using System.Globalization;

namespace Client;

/// <summary>How a battle ended and what it brought. Closing it leads back to the world.</summary>
public sealed class UI_Finish : PooledObject
{
    /// <summary>The daily missions whose progress counts the day's rewarded wins.</summary>
    const int WildMission = 6, ArenaMission = 3;

    PooledList<Item_RewardMoney> listItemRewardMoney = null!;
    PooledList<Item_Reward> listItemReward = null!;

    /// <param name="expRole">The role's experience, which is not shown.</param>
    public void Init(int finishType, int expRole, List<string> listReward)
    {
        InitReward(listReward);
        var (isWin, type) = (Common.IsWin((FinishType)finishType), FightController.Instance.fightInfo.fightType);
        Find("Panel/NodeWin").Active = isWin;
        Find("Panel/NodeLose").Active = !isWin;
        Find<Label>("Panel/TextCount").Text = isWin ? DailyCount(type) : "";
        if (isWin)
        {
            ShowWinner(GameModule.Instance.roleInfo);
            return;
        }

        // A loss empties the item list that InitReward has just filled, so this has to come after
        // it. The money list stays, which keeps an arena_score entry visible.
        listItemReward.Clear();
        Find("Panel/NodeLose/TextBack").Active = type != FightType.Arena;
    }

    public void ButtonBack()
    {
        AudioModule.PlayClick();
        OnCloseAllUI();
    }

    public void OnCloseAllUI()
    {
        Hide();
        GameController.Instance.SwitchFightBack();
    }

    protected override void Created()
    {
        (listItemRewardMoney, listItemReward) = (new(Find("Panel/NodeMoney")), new(Find("Panel/NodeRewards")));
        this.Listen(EventListenerType.CloseAllUI, OnCloseAllUI);
    }

    /// <summary>
    /// Types other than these two have no daily count and leave the label empty.
    /// </summary>
    static string DailyCount(FightType type) => type switch
    {
        FightType.WildMonster => Progress("今日野生精灵战斗奖励({0}/{1})", WildMission),
        FightType.Arena => Progress("今日竞技场战斗奖励({0}/{1})", ArenaMission),
        _ => "",
    };

    /// <summary>
    /// Needs both the player's entry and the mission's table row, and gives an empty text if either
    /// is missing. With entry.num 3 and num_finish 10, the text ends in (3/10).
    /// </summary>
    static string Progress(string format, int mission) =>
        GameModule.Instance.missionInfo.GetMissionItemInfoById(mission) is { } entry
        && JsonModule.Instance.GetMissionInfoJsonItemById(mission) is { } row
            ? string.Format(CultureInfo.InvariantCulture, format, entry.num, row.num_finish)
            : "";

    void InitReward(List<string> listReward)
    {
        // The window is pooled, so rewards of an earlier battle could still be listed.
        listItemRewardMoney.Clear();
        listItemReward.Clear();
        foreach (var reward in listReward)
        {
            // Demands at least two parts split by underscores: "7_20" gives item 7, and further
            // parts are ignored here, while "7" alone throws. The check stops at the first bad
            // reward, with those before it already listed.
            if (reward.Split('_').Take(2).Select(Common.StringToInt).ToList() is not [var item, _])
                throw new FormatException($"\"{reward}\" is no reward");

            // The item number only picks the list; the entry gets the whole text.
            if (item == (int)ItemId.arena_score)
                listItemRewardMoney.Add().Init(reward);
            else
                listItemReward.Add().Init(reward);
        }
    }

    void ShowWinner(RoleInfo role)
    {
        Find<Label>("Panel/NodeWin/TextName").Text = role.userName;
        Find<Image>("Panel/NodeWin/NodeIcon/Image").ShowPortrait(role.id_icon);
    }
}
