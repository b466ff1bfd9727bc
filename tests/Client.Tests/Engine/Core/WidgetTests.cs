/*
 * Builds single widgets from inline markup on a ScreenDriver, or takes them from the pool, and
 * checks how they look and react as frames pass and input arrives. It covers tabs, recycled list
 * rows, countdowns, a polygon chart, buttons, delayed actions, the fade and the debug console.
 * Time moves only through calls such as Frame, Wait and Scene.Step, so results depend on those
 * calls and not on the clock.
 */
namespace Client.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly ScreenDriver screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void ATabShowsItsPageAndItsBadgeFollowsItsCount()
    {
        var menu = screen.Place("""
            <Node anchor="fill">
              <Row name="Tabs" with="PageMenu" size="800,68" listButtonMenu="*" listPanel="../First ../Second">
                <Tab text="一" /><Tab text="二" />
              </Row>
              <Node name="First" /><Node name="Second" />
            </Node>
            """).Find<PageMenu>("Tabs");
        List<int> chosen = [];
        // Reads the index when the action fires, so the menu must have switched pages before it
        // calls this.
        menu.actionChoose = () => chosen.Add(menu.curPageIndex);
        // Entries match tabs by position: the first tab has no badge key, the second follows
        // main_bag, and the third entry has no tab and must do no harm.
        menu.SetRedPointCallBack(["", RedPointConst.main_bag, RedPointConst.main_mission]);
        string[] parts =
            ["First", "Second", "0/Image1", "0/Image2", "1/Image1", "1/Image2", "0/RedPoint", "1/RedPoint"];
        screen.Frame();
        // Image1 marks the chosen tab and Image2 the others. No badge shows while its count is
        // unset.
        Assert.Equal(["First", "0/Image1", "1/Image2"], parts.Where(screen.IsShown));

        screen.Press("Tabs/1");
        RedPointSystem.Instance.SetInvoke(RedPointConst.main_bag, 2);

        Assert.Equal(["Second", "0/Image2", "1/Image1", "1/RedPoint"], parts.Where(screen.IsShown));
        Assert.Equal([1], chosen);
    }

    /// <summary>
    /// With eight rows, the last window over 100 items starts at 100 - 8 = 92. Seven items fit at
    /// once, so the window stays at 0, and its last index is still 7.
    /// </summary>
    [Theory]
    [InlineData(100, 92)]
    [InlineData(7, 0)]
    public void EightRowsShowAListOfAnyLength(int total, int firstAtTheEnd)
    {
        var list = screen.Place("""
            <Scroller with="SuperScrollView" itemHeight="100" size="600,600">
              <Node name="Content" anchor="fill-top">
                <Repeat count="8"><NumberRow with="Label" size="500,90" /></Repeat>
              </Node>
            </Scroller>
            """).Get<SuperScrollView>();
        var rows = screen.Find("Content").Children.Select(node => node.Get<NumberRow>()).ToList();
        list.InitCountent(rows, total);

        // Far more than the list is long, so the scroll has to stop at the end.
        screen.Wheel("ScrollView", -200);
        AssertShownFrom(firstAtTheEnd);
        screen.Wheel("ScrollView", 200);
        AssertShownFrom(0);

        void AssertShownFrom(int first)
        {
            Assert.Equal((first, first + 7), (list.firstIndex, list.lastIndex));
            // Recycled rows change places, so the pairs are sorted before comparing. Row i must
            // show index i and sit at -100 * i.
            Assert.Equal(
                Enumerable.Range(first, 8).Select(index => (index, -100f * index)),
                rows.Select(row => (row.Shown, row.Node.Rect.Position.Y)).Order());
        }
    }

    [Fact]
    public void ACountdownShowsEachSecondAndActsOnceUnlessItIsClosed()
    {
        var countdown = screen.Place("""<Label with="TextCountDown" />""").Get<TextCountDown>();
        List<string> seen = [];
        countdown.Init(3, TextCountDown.WholeSeconds, () => seen.Add("done"));

        // The text is read before each frame, so the untouched starting value "3" is part of what
        // is seen.
        for (var frame = 0; frame < 200; frame++, screen.Frame())
            seen.Add(screen.TextOf("Label"));
        // Closed before its second is over, so the wait below must not add another "done".
        countdown.Init(1, TextCountDown.WholeSeconds, () => seen.Add("done"));
        countdown.Close();
        screen.Wait(2);

        Assert.Equal(["3", "2", "1", "0", "done"], seen.Distinct());
        Assert.Single(seen, "done");
    }

    /// <summary>
    /// With stalls counted, 3600 - 10 - 30 - 0.5 = 3559.5 seconds remain, shown as 59:19. Without
    /// them the single 30-second step is left out, and 3589.5 gives 59:49. A second deduction on
    /// regaining focus would break both.
    /// </summary>
    [Theory]
    [InlineData(true, "59分钟19秒")]
    [InlineData(false, "59分钟49秒")]
    public void TimeSpentAwayIsTakenOffOnce(bool countsStalls, string expected)
    {
        screen.Place("""<Label with="TextCountDown" />""").Get<TextCountDown>()
            .Init(3600, TextCountDown.TimeText, isFocus: countsStalls);

        screen.Scene.SetFocus(false);
        screen.Wait(10);
        screen.Scene.Step(30);
        screen.Scene.SetFocus(true);
        screen.Wait(0.5);

        Assert.Equal(expected, screen.TextOf("Label"));
    }

    [Fact]
    public void AChartsCornersReachAsFarAsTheirValues()
    {
        var chart = screen.Place("""<MyUIPolygon size="200,300" sides="4" />""").Get<MyUIPolygon>();

        // The second argument is the full value, reached at 100, half the width. So 40, 20, 10 and
        // 30 reach 100, 50, 25 and 75 from the centre, and the fifth value has no corner.
        chart.Init([40, 20, 10, 30, 99], 40);

        var corners = chart.Triangles().ToArray()
            .Select(corner => ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y)));
        Assert.Equal([(-100, 0), (0, -50), (0, 0), (0, 75), (25, 0)], corners.Distinct().Order());
    }

    [Fact]
    public void APooledButtonTakesItsLookAndCanBePressedThroughAPiercedCover()
    {
        var presses = 0;
        var button = screen.Pool.ShowUI<Item_Button>(Scene.Find("Canvas/Node1"))!;
        // Set before Init, which must bring the image back to white.
        button.SetImgColor(ColorType.Grey);
        button.Init(2, "北门", () => presses++, 320, 80);
        // Placed after the button and so over it: the press has to pass through this image to
        // count.
        screen.Place("""<Image with="PierceClick" />""");

        screen.Press(button.Node);

        Assert.Equal((1, 320f, Color.White), (presses, button.Node.Rect.Width, button.Node.Get<Image>().Color));
        Assert.Equal("235CFF", screen.Find<Label>("Item_Button/Text").Color.ToHex());
    }

    [Fact]
    public void ADelayedActionCanBeStoppedBeforeItsTimeHasBegun()
    {
        List<string> ran = [];
        Common.TweenTo(0, 1, 0.5f, () => ran.Add("kept"));
        // Even a zero-length delay must not run its action inside the call, or Stop would come too
        // late.
        Common.TweenTo(0, 1, 0, () => ran.Add("stopped")).Stop();

        screen.Wait(0.4);
        Assert.Empty(ran);
        screen.Wait(0.2);
        Assert.Equal(["kept"], ran);
    }

    [Fact]
    public void TheFadeCostsAPassOnlyWhileItHidesSomething()
    {
        var camera = Template.Parse("""<Camera with="BlackScreenSpread" />""").Instantiate().Get<Camera>();

        // At radius 1 the camera must have no post effect at all, which the null-conditional call
        // below turns into null.
        foreach (var (radius, given) in new (float, float?)[] { (0.25f, 0.25f), (1, null) })
        {
            BlackScreenSpread.Instance.radius = radius;
            screen.Frame();
            Assert.Equal(given, camera.PostEffect?.GetFloat("_Radius"));
        }
    }

    [Fact]
    public void TheConsoleOpensWithItsKeyCollapsesRepeatsAndClears()
    {
        screen.Place("""<Use template="prefabs/ui/debug/windowlog" />""");
        Array.ForEach(["again", "again"], Log.Warning);

        screen.Tap(Key.BackQuote);
        // Both warnings were logged before the console opened, so it has to show earlier lines
        // too.
        Assert.Equal(2, screen.TextOf("Content").Split('\n').Length);
        screen.Press("ButtonCollapse");
        Assert.Equal("<color=yellow>again</color>", screen.TextOf("Content"));
        screen.Press("ButtonClear");
        Assert.Equal("", screen.TextOf("Content"));
    }

    /// <summary>
    /// Remembers the last index it was given, so the test can tell which item each recycled row
    /// stands for.
    /// </summary>
    sealed class NumberRow : SuperItem
    {
        public int Shown { get; private set; }

        public override void UpdateItem(int index, bool isInit) => Shown = index;
    }
}
