/*
 * Covers rewards bought with diamonds or earned by watching a video, both from the chest and from
 * the refresh dialog. OpenChest enters the world and opens the chest window, and CloseClip ends a
 * video and waits a second. The payment goes through the server after the clip ends, so the tests
 * follow the connection as well as the windows, and read the day's count of chest videos from the
 * client's or the server's copy.
 */
namespace Client.Tests;

public sealed class RewardedVideoTests
{
    static OtherInfo Other => GameModule.Instance.otherInfo;

    [Fact]
    public void TheChestTakesDiamondsForEachPressUntilTheyRunOut()
    {
        // Two presses leave 20 of the 100 diamonds, so a press costs 40 and the third cannot be
        // paid.
        using var game = OpenChest(save => save.Give(ItemId.diamond, 100));
        for (var press = 0; press < 2; press++)
        {
            game.Press("UI_AdBox//ButtonDiamond");
            game.Press(game.WaitFor("UI_Reward//ButtonSure"));
        }

        game.Press("UI_AdBox//ButtonDiamond");
        game.WaitForNotice("钻石不足");
        Assert.Equal(20, ItemModule.GetMyItemInfoById((int)ItemId.diamond).num);
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndPaysAndItPaysOnceAfterTheReconnection()
    {
        using var game = OpenChest();
        // Kept to compare after the clip: a different local port shows that the client opened a
        // new connection.
        var firstPort = SocketClint.Instance.Traffic.LocalPort;
        game.Press("UI_AdBox//ButtonAd");
        // Stops just before the reward is due, with one second left on the countdown. Closing here
        // must pay nothing.
        game.Wait(4.5);
        Assert.Equal("1秒后可领取奖励", game.TextOf("UI_AdClip/Countdown"));
        CloseClip(game);
        Assert.NotEqual(firstPort, SocketClint.Instance.Traffic.LocalPort);

        game.Press("UI_AdBox//ButtonAd");
        game.Wait(8);
        // Watching is not enough: the count stays 0 until the clip is closed. It also shows that
        // the first, unfinished video was not counted.
        Assert.Equal(0, Other.oneDay_adBoxNum);
        CloseClip(game);
        game.WaitForNotice("视频播放完成");
        game.Press("UI_Reward//ButtonSure");

        // A second reconnection must not pay the same video again, so the count has to remain 1.
        game.CutConnection();
        game.Reconnect();
        Assert.Equal(1, Other.oneDay_adBoxNum);
        Assert.True(game.IsShown("UI_AdBox"));
    }

    [Fact]
    public void ARewardOutlastsMinimisingAndAFailedReconnection()
    {
        using var game = OpenChest();
        game.Press("UI_AdBox//ButtonAd");
        // Losing focus for two seconds stands for minimising the game while the video runs.
        game.Scene.SetFocus(false);
        game.Wait(2);
        game.Scene.SetFocus(true);
        var claim = game.WaitFor("UI_AdClip//ButtonReward");

        game.Press(claim);
        game.WaitFor("UI_Connect");
        // Cut while the client is still reconnecting to claim the reward, so that this attempt
        // fails.
        game.CutConnection();
        game.WaitForNotice("暂时无法连接服务器");

        // Reads the server's copy: nothing was paid yet. Closing the notice leads to another
        // attempt, and the chest then opens.
        Assert.Equal(0, game.Player.Other.oneDay_adBoxNum);
        game.CloseNotice();
        game.WaitForNotice("开启宝箱成功");
    }

    [Fact]
    public void TheServerExplainsThatTheDaysVideosAreUsedUp()
    {
        using var game = OpenChest(save => save.Player.Other.oneDay_adNum = 5);
        game.Press("UI_AdBox//ButtonAd");
        game.Press(game.WaitFor("UI_AdClip//ButtonReward"));
        game.WaitForNotice("今天的视频奖励已经领完了");
        Assert.False(game.IsShown("UI_Reward"));
    }

    [Fact]
    public void WithoutALoadedVideoTheButtonShowsNothing()
    {
        using var game = OpenChest(settings: new() { AdSlotId = "" });
        game.Press("UI_AdBox//ButtonAd");
        // A clip that opened late would still be caught after this second.
        game.Wait(1);
        Assert.False(game.IsShown("UI_AdClip"));
    }

    [Theory]
    [InlineData(AdType.Video_Char, "性格")]
    [InlineData(AdType.Video_Attr, "个体值")]
    public void ARefreshVideoPaysForItsMonsterAndClosesTheDialog(AdType type, string what)
    {
        using var game = GameDriver.InWorld();
        var starter = game.Role.listMonsterInfo[0];
        // The callback stands for paying with diamonds. It must run neither for the press refused
        // for lack of diamonds nor for the video, and fails the test if it does.
        PoolModule.Instance.ShowUIAdConfirm(type, 40, () => Assert.Fail("paid"), [$"{starter.id}"]);
        Assert.Equal($"请选择刷新{what}的方式", game.TextOf("UI_AdConfirm/Panel/TextContent"));
        game.Press("UI_AdConfirm//ButtonDiamond");
        game.WaitForNotice("钻石不足");

        game.Press("UI_AdConfirm//ButtonAd");
        game.Press(game.WaitFor("UI_AdClip//ButtonReward"));
        game.WaitForNotice($"刷新{what}成功");
        Assert.False(game.IsShown("UI_AdConfirm"));
    }

    static GameDriver OpenChest(Action<Save>? prepare = null, GameSettings? settings = null)
    {
        var game = GameDriver.InWorld(prepare, settings: settings);
        game.Press("UI_Game//ButtonAdBox");
        return game;
    }

    static void CloseClip(GameDriver game)
    {
        game.Press("UI_AdClip/ButtonClose");
        game.Wait(1);
    }
}
