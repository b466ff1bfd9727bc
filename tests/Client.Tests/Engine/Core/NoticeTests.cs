/*
 * Drives the pooled notice, question, connecting and damage-number panels through a ScreenDriver
 * and checks what a player would see. A test asks the pool or a module for a panel, moves the
 * screen on by presses, waits or broadcast events, then reads texts, visibility or the `ran` list
 * that the panels' actions write to. xUnit builds a new instance per case, so screen and `ran`
 * start fresh and Dispose ends the screen.
 */
namespace Client.Tests;

public sealed class NoticeTests : IDisposable
{
    readonly ScreenDriver screen = new();
    readonly List<string> ran = [];

    PoolModule Pool => screen.Pool;

    public void Dispose() => screen.Dispose();

    [Fact]
    public void NoticesRiseInOrderSevenTenthsOfASecondApartAndLetClicksThrough()
    {
        Array.ForEach(["一", "二", "三"], TipsModule.Instance.AddTips);

        // The query is lazy: the waits run one after another only when ToList enumerates them
        // below, so each result is the time since the previous notice appeared.
        var waits = Enumerable.Range(1, 3)
            .Select(count => screen.WaitUntil(() => screen.FindAll("Item_Tips").Count() == count));

        Assert.Equal([0.1, 0.7, 0.7], waits.Select(seconds => Math.Round(seconds, 1)).ToList());
        Assert.Equal(["一", "二", "三"], screen.TextsIn("Node4"));
        Assert.Equal(275, screen.Find("Item_Tips").LocalPosition.Y, tolerance: 3f);
        Assert.Null(Canvas.HitTest(StageDriver.PointOf(screen.Find("Item_Tips/Node"))));
        Assert.Equal(2, screen.WaitUntil(() => !screen.IsShown("Item_Tips")), tolerance: 0.05);
    }

    [Theory]
    [InlineData("ButtonSure", "new")]
    [InlineData("ButtonCancel", "")]
    [InlineData("ButtonClose", "")]
    public void AQuestionRunsOnlyItsLatestActionAndOnlyOnConfirm(string button, string expected)
    {
        // The second call must replace both text and action of the first. Concatenating `ran` then
        // gives "new" after a confirm and an empty string when nothing ran.
        Pool.ShowUIConfirm("旧", () => ran.Add("old"));
        Pool.ShowUIConfirm("新", () => ran.Add("new"));
        Assert.Equal("新", screen.TextOf("UI_Confirm/Panel/TextContent"));

        screen.Press("UI_Confirm/Panel/" + button);

        Assert.Equal(expected, string.Concat(ran));
        Assert.False(screen.IsShown("UI_Confirm"));
    }

    [Fact]
    public void ANoticeShownByTheLastOnesActionStaysOpen()
    {
        // Closing the first notice reopens the same panel from inside its own action, so the close
        // must not hide what the action has just shown.
        Pool.ShowUIClickTips("先", () => Pool.ShowUIClickTips("后", () => ran.Add("second")));

        screen.Press("UI_ClickTips//ButtonClose");
        Assert.Equal("后", screen.TextOf("UI_ClickTips//TextContent"));
        screen.Press("UI_ClickTips//ButtonClose");
        // Shown again without an action: if the previous one were still held, the next press would
        // add "second" twice.
        Pool.ShowUI<UI_ClickTips>();
        screen.Press("UI_ClickTips//ButtonClose");

        Assert.Equal(["second"], ran);
    }

    [Fact]
    public void CloseAllUIDropsTheActionsAndSparesTheConnectingPanel()
    {
        Pool.ShowUIClickTips("", () => ran.Add("notice"));
        Pool.ShowUIConfirm("", () => ran.Add("question"));
        Pool.ShowUIMaxTips("");
        Pool.ShowUI<UI_Connect>();

        EventCenter.BroadCast(EventListenerType.CloseAllUI);

        Assert.Empty(ran);
        // The closed panels have to leave the layer, not just turn invisible.
        Assert.Equal(0, Scene.Find("Canvas/Node3").ChildCount);
        Assert.True(screen.IsShown("Node5/UI_Connect"));
    }

    [Fact]
    public void ALongNoticeScrollsAndOpensAtItsTopAgain()
    {
        var text = string.Concat(Enumerable.Repeat("很长的公告\n", 60));
        Pool.ShowUIMaxTips(text);
        screen.Wheel("UI_ClickTipsMax//ScrollView", -3);
        // Proves the wheel moved the view, as the zero offset expected at the end would otherwise
        // hold without any reset.
        Assert.True(screen.Find<ScrollView>("ScrollView").Offset > 0);

        screen.Press("UI_ClickTipsMax//ButtonClose");
        Pool.ShowUIMaxTips(text);

        Assert.Equal(0, screen.Find<ScrollView>("ScrollView").Offset);
    }

    [Theory]
    [InlineData(EventListenerType.Handle_OK, false)]
    [InlineData(EventListenerType.Handle_Fail, false)]
    [InlineData(EventListenerType.Register_OK, true)]
    public void ConnectingGivesUpSixSecondsAfterItWasFirstShown(EventListenerType atTheLastMoment, bool givesUp)
    {
        Pool.ShowUI<UI_Connect>();
        screen.Wait(5.9);
        // Showing the panel again must not restart its timer. At 5.9 + 0.2 = 6.1 seconds the limit
        // has passed, while a restarted timer would stand at 0.2. The two Handle events close the
        // panel before that, so no failure notice follows.
        Pool.ShowUI<UI_Connect>();
        Assert.False(screen.IsShown("UI_ClickTips"));

        EventCenter.BroadCast(atTheLastMoment);
        screen.Wait(0.2);

        Assert.False(screen.IsShown("UI_Connect"));
        Assert.Equal(givesUp, screen.TextsIn("Node3").Contains("暂时无法连接服务器\n请稍后再试"));
    }

    [Fact]
    public void ADamageNumberDriftsAndIsGoneAfterASecond()
    {
        var hit = Pool.ShowUI<TipsHit>()!;
        hit.Init("-12", new(100, 0, 0), isCrits: true);

        screen.Wait(0.5);
        // Half a second in, the number has moved from (100, 0) by 10 across and 20 up.
        Assert.Equal((new Vector3(110, 20, 0), 1.5f), (hit.Node.LocalPosition, hit.Node.LocalScale.X));
        screen.Wait(0.5);
        Assert.False(screen.IsShown("TipsHit"));
    }

    [Fact]
    public void AWildGroupOnABlockedCellIsReported()
    {
        var map = new MapInfo { listMapLayerInfo = [new()] };

        Assert.False(new MonsterGroupInfo { id = 4 }.CheckMGInfo(map));

        screen.WaitFor("Item_Tips");
        Assert.Equal("怪点id:4不在可移动区域内", screen.TextOf("Item_Tips"));
    }
}
