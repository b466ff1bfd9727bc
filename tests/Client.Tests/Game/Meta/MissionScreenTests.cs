/*
 * Drives the mission window inside a running game and checks how claiming changes the rows, the
 * point totals, the gifts and the badges. OpenMissions seeds a save and opens the window from the
 * main screen, Rows reads the list in the order of its nodes, and Claim presses a reward button
 * and then dismisses the reward window, which would otherwise stay open over the next step.
 */
namespace Client.Tests;

public sealed class MissionScreenTests
{
    const string Page = "UI_Mission//NodeDaily";
    const string Badge = "UI_Game/NodeMission/PageMenu/0/RedPoint";

    [Fact]
    public void AClaimedMissionMovesFromTheTopToTheEndAndOpensAGift()
    {
        // Both totals start at 45, just short of the gift at 50, and the gold shop mission is
        // ready to claim, so its row 4 leads the list.
        using var game = OpenMissions(save => save.Progress(MissionType.GoldShop_Buy).Points(45, 45));
        Assert.Equal([4, 1, 2, 3, 5, 6, 7, 8, 9], Rows(game).Select(row => row.miInfo.id));
        Assert.Equal(1800, game.Find($"{Page}/ScrollView/Viewport/Content").Rect.Height);
        Assert.True(game.IsShown(Badge));
        // At 45 points the gift refuses. Claiming mission 4 below adds 10, and 55 is enough to
        // open it.
        game.Press($"{Page}/Item_50");
        game.WaitForNotice("活跃度不足，无法领取");

        Claim(game, "ButtonReward");
        Assert.Equal(4, Rows(game)[^1].miInfo.id);
        Assert.True(Rows(game)[^1].Node.Find("ImageRewarded").Active);
        Assert.Equal(("55", "55"), (game.TextOf($"{Page}/NodeNumDaily/Text"), game.TextOf($"{Page}/NodeWeek/TextNum")));
        Assert.True(game.IsShown($"{Page}/Item_50/RedPoint"));

        Claim(game, "Item_50");
        Assert.True(game.IsShown($"{Page}/Item_50/ImageReward"));
        Assert.False(game.IsShown(Badge));
        // The gift is already taken, so this press must add nothing: the card count below stays at
        // 1.
        game.Press($"{Page}/Item_50");
        game.Settle();
        Assert.Equal(1, ItemModule.GetMyItemInfoById((int)ItemId.drawcard_special).num);
    }

    [Fact]
    public void WeeklyGiftsOpenAtTheirPoints()
    {
        using var game = OpenMissions(save => save.Points(0, 250));
        Assert.Equal(["200", "400", "600"], game.TextsIn($"{Page}/NodeWeek/ScrollView"));
        // 250 points reach the gift at 200 but not those at 400 and 600, hence a single badge.
        Assert.Single(game.FindAll($"{Page}/NodeWeek//RedPoint"));

        Claim(game, "Item_DailyWeek/Item");
        Assert.False(game.IsShown($"{Page}/NodeWeek//RedPoint"));
        Assert.Equal(1000, ItemModule.GetMyItemInfoById((int)ItemId.gold).num);
    }

    [Theory]
    [InlineData(2, "UI_Monster")]
    [InlineData(3, "UI_Arena")]
    [InlineData(4, "UI_GoldShop")]
    [InlineData(5, "UI_Bag")]
    public void GoingToAMissionTradesTheWindowForItsScreen(int mission, string screen)
    {
        using var game = OpenMissions(_ => { });
        // The row may lie outside the visible part of the list, so it is scrolled to before the
        // press.
        game.Press(game.ScrollTo(Rows(game).Single(row => row.miInfo.id == mission).Node.Find("ButtonGO")));
        Assert.True(game.IsShown(screen));
        Assert.False(game.IsShown("UI_Mission"));
    }

    static GameDriver OpenMissions(Action<Save> prepare)
    {
        var game = GameDriver.InWorld(prepare);
        game.Press("UI_Game//ButtonMission");
        return game;
    }

    static List<Item_DailyMission> Rows(GameDriver game) =>
        [.. game.FindAll($"{Page}//Item_DailyMission").Select(row => row.Get<Item_DailyMission>())];

    static void Claim(GameDriver game, string button)
    {
        game.Press($"{Page}//{button}");
        game.Press(game.WaitFor("UI_Reward//ButtonSure"));
    }
}
