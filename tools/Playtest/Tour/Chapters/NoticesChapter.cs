/*
 * Shows notices and shared widgets over a landscape, with no game behind them. ShowPanels opens
 * one notice after another and clears each before the next, then closes all windows by broadcast,
 * so that ShowWidgets starts on a free screen. ShowWidgets places a panel from a template and then
 * fills its parts from code, finding them by name.
 */
using Client;

namespace Playtest;

/// <summary>The notices, the question, the connecting panel, and the widgets that screens share.</summary>
sealed class NoticesChapter : Chapter
{
    /// <summary>
    /// ShowPanels joins six of these to get a long text. The two line breaks at the end keep the
    /// copies apart as paragraphs.
    /// </summary>
    const string Paragraph = "欢迎来到叠野！草原、沙漠与雪山里住着各种各样的精灵，带上你的伙伴，沿着斜坡一层一层向上探索吧。"
        + "每天完成任务可以领取奖励，竞技场的排名每周结算一次。\n\n";

    protected override void Play()
    {
        using var screen = new ScreenDriver(Host);
        screen.Place("""<Image sprite="art_landscape" />""");
        ShowPanels(screen);
        ShowWidgets(screen);
    }

    void ShowPanels(ScreenDriver screen)
    {
        Array.ForEach(["购买成功", "金币不足", "背包已满，请先清理一下背包"], TipsModule.Instance.AddTips);
        screen.Wait(1.8);
        Shot("Item_Tips");
        screen.WaitUntilGone("Item_Tips");

        screen.Pool.ShowUIConfirm("是否确认进阶");
        screen.Frame();
        Shot("UI_Confirm");
        screen.Press("UI_Confirm//ButtonCancel");

        screen.Pool.ShowUIMaxTips(string.Concat(Enumerable.Repeat(Paragraph, 6)));
        screen.Frame(2);
        Shot("UI_ClickTipsMax");
        screen.Press("UI_ClickTipsMax//ButtonClose");

        screen.Pool.ShowUI<UI_Connect>();
        screen.Wait(0.5);
        Shot("UI_Connect");
        // Nothing is pressed here: the notice comes up by itself while the connecting panel is
        // open, so this only waits for it.
        screen.WaitFor("UI_ClickTips");
        Shot("UI_ClickTips");
        EventCenter.BroadCast(EventListenerType.CloseAllUI);
    }

    void ShowWidgets(ScreenDriver screen)
    {
        // The names are looked up below and must match. Frame and Chart share size, place and
        // rotation, so that the filled chart lies within the outline.
        var panel = screen.Place("""
            <Panel title="控件" onClose="">
              <Row name="Tabs" with="PageMenu" listButtonMenu="*" spacing="12"
                   anchor="fill-top" size="0,68" pos="40,-120">
                <Repeat each="信息|进阶|属性"><Tab text="$1" /></Repeat>
              </Row>
              <Column name="Buttons" spacing="16" size="320,480" pos="-460,-80" />
              <MyUIPolygon name="Frame" size="400,400" pos="40,-60" rotation="-90" fill="false" color="edge" />
              <MyUIPolygon name="Chart" size="400,400" pos="40,-60" rotation="-90" color="teal 70%" />
              <Label name="Time" with="TextCountDown" style="heading" size="360,60" pos="500,60" />
              <Use template="prefabs/ui/debug/textfps" pos="32,24" />
            </Panel>
            """);
        // The list goes by tab, so the bag's key belongs to the second one. SetInvoke then sets
        // that key to 1, to have a red point in the picture.
        panel.Find<PageMenu>("Tabs").SetRedPointCallBack(["", RedPointConst.main_bag]);
        RedPointSystem.Instance.SetInvoke(RedPointConst.main_bag, 1);
        // Fill runs the callback with each text and its position, which counts from zero; the
        // buttons are numbered from one.
        new PooledList<Item_Button>(panel.Find("Buttons"))
            .Fill(["新芽村", "北门传送门", "村长", "叶芽兽"], (button, index, text) => button.Init(index + 1, text, null, 320));
        panel.Find<MyUIPolygon>("Chart").Init([31, 12, 24, 28, 9, 20], 31);
        panel.Find<TextCountDown>("Time").Init(754, TextCountDown.TimeText);
        screen.Pool.ShowUI<TipsHit>()?.Init("-128", new(500, -120, 0), isCrits: true);
        screen.Wait(0.6);
        Shot("Item_Button");

        // The log window is placed and given a second before the two lines are written, so that it
        // is there to receive them. The key is tapped after that, just before the picture.
        screen.Place("""<Use template="prefabs/ui/debug/windowlog" />""");
        screen.Wait(1);
        Log.Info("检测Json完毕");
        Log.Warning("A warning");
        screen.Tap(Key.BackQuote);
        Shot("WindowLog");
    }
}
