/*
 * Shows single item widgets and popups on a bare screen, without a server, and checks their text,
 * position, badges and taps. ScreenDriver supplies the screen, the input and the Pool from which
 * ShowUI takes a widget; Init then fills it. Where a widget follows the inventory, the test edits
 * the role's item list and broadcasts the update or refreshes the badges itself.
 */
namespace Client.Tests;

public sealed class ItemWidgetTests : IDisposable
{
    const int Berry = 20041;

    readonly ScreenDriver screen = new();

    PoolModule Pool => screen.Pool;

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData("20041_1234", ItemActiveType.Nomal, "1.2k", true)]
    [InlineData("20041_7", ItemActiveType.BagInfo, "", true)]
    [InlineData("20041_7", ItemActiveType.Use, "3/5", true)]
    [InlineData("20041_x", ItemActiveType.Nomal, "", false)]
    public void AnIconWritesItsCountByModeAndOpensTheTooltipIfItShowsAnItem(
        string entry, ItemActiveType type, string count, bool opens)
    {
        var icon = Pool.ShowUI<Item_Item>()!;
        // Gives the icon a former state of 3/5 before the real Init. Use mode keeps that text,
        // while the other modes and an unreadable entry have to replace or clear it.
        icon.InitForUse(new(Berry, 5), curNum: 3);

        icon.Init(entry, type);
        screen.Click(StageDriver.PointOf(icon.Node));

        Assert.Equal(count, icon.textNum.Text);
        Assert.Equal(opens, screen.IsShown("UI_ItemTips"));
    }

    /// <summary>
    /// The tooltip sits 360 to the right and 200 above the point. Past x = 290 it changes to the
    /// left, so 291 gives 291 - 360 = -69. The height stops at 265, where 500 + 200 would have
    /// given 700.
    /// </summary>
    [Theory]
    [InlineData(290, 0, 650, 200)]
    [InlineData(291, 0, -69, 200)]
    [InlineData(-800, 500, -440, 265)]
    public void TheTooltipKeepsToTheScreen(float x, float y, float tipX, float tipY)
    {
        Pool.ShowUI<UI_ItemTips>()!.Init(Berry, new(x, y, 0));

        Assert.Equal(new(tipX, tipY, 0), screen.Find("UI_ItemTips/Node").LocalPosition);
    }

    [Fact]
    public void TheTooltipAndTheMoneyBarFollowAnItemPush()
    {
        Pool.ShowUI<Item_TopMoney>()!.Init(isShowBG: true);
        Pool.ShowUI<UI_ItemTips>()!.Init(Berry, default);
        Assert.Equal("0", screen.TextOf("UI_ItemTips/Node/NodePanel/TextNum"));

        ItemModule.SetListItemInfo(GameModule.Instance.roleInfo.listItemInfo, "1_1234567|20041_9");
        // Changing the list does not redraw anything by itself here; the broadcast is what tells
        // the open widgets to read it again.
        EventCenter.BroadCast(EventListenerType.UpdateAllItemInfo);

        Assert.Equal("9", screen.TextOf("UI_ItemTips/Node/NodePanel/TextNum"));
        Assert.Equal(["1234567", "0"], screen.TextsIn("Item_TopMoney"));
    }

    [Fact]
    public void ABagCellTakesTheTapAndDropsTheBadgeOfItsFormerItem()
    {
        var card = new ItemInfo((int)ItemId.drawcard_nomal, 1);
        GameModule.Instance.roleInfo.listItemInfo.Add(card);
        RedPointSystem.Instance.UpdateBagRedPoint();
        List<int> taps = [];
        EventCenter.AddListener<int>(EventListenerType.ClickBagItem, taps.Add);
        var cell = Pool.ShowUI<Item_UIBag>()!;

        cell.Init(4, card, ItemActiveType.Nomal);
        Assert.True(screen.IsShown("Item_UIBag/RedPoint"));
        // The same cell is given another item, as happens when cells are reused. Refreshing the
        // badges afterwards shows that the card, which is still owned and lit, no longer reaches
        // this cell.
        cell.Init(4, new(Berry, 1), ItemActiveType.Nomal);
        RedPointSystem.Instance.UpdateBagRedPoint();
        screen.Press(cell.Node);

        Assert.False(screen.IsShown("Item_UIBag/RedPoint"));
        Assert.False(screen.IsShown("UI_ItemTips"));
        Assert.Equal([4], taps);
    }

    /// <summary>
    /// The second button offers ten uses or the whole stack if that is smaller, and its caption
    /// follows. A release is reported after either button, hence an up behind both calls.
    /// </summary>
    [Theory]
    [InlineData(4, "使用4次")]
    [InlineData(25, "使用10次")]
    public void AUseRowReportsPressesAndReleases(int owned, string caption)
    {
        List<string> calls = [];
        Pool.ShowUI<Item_UseItem>()!
            .Init(0, new(Berry, owned), () => calls.Add("one"), () => calls.Add("ten"), () => calls.Add("up"));

        screen.Press("ButtonUseOne");
        screen.PressText("ButtonUseTen", caption);

        Assert.Equal(["one", "up", "ten", "up"], calls);
    }

    [Fact]
    public void AMoneyCellIsSignedAndIgnoresWhatItCannotRead()
    {
        var cell = Pool.ShowUI<Item_RewardMoney>()!;

        // The query is lazy and runs in ToList below. The entries share one cell in order, so the
        // unreadable 3_x leaves the -15 of the entry before it.
        var texts = new[] { "3_30", "3_0", "3_-15", "3_x" }.Select(entry =>
        {
            cell.Init(entry);
            return screen.TextOf("Item_RewardMoney/Node/Text");
        });

        Assert.Equal(["+30", "+0", "-15", "-15"], texts.ToList());
    }

    [Fact]
    public void RewardsAppearInTurnAndThoseThatNameNothingAreDropped()
    {
        var monster = new MonsterInfo();
        monster.Init(17, id_monster: 21, id_info: 1, level: 5, star: 4, MonsterRandomAttrType.Wild);
        GameModule.Instance.roleInfo.AddMonster(monster);

        // Two entries survive: item 20111, and monster 17, for which -3 marks a monster and the
        // second number is its id. No monster 18 is owned, 99999 is unknown, and the others cannot
        // be read.
        Pool.ShowUI<UI_Reward>()!.Init(["99999_1", "20111_2", "-3_18", "7", "a_b", "-3_17"]);

        Assert.Equal(0.2, screen.WaitUntil(() => screen.IsShown("Item_Reward//Item_Item")), tolerance: 0.03);
        // Counted from the moment the item appeared. The monster follows after a single step of
        // 0.15 seconds, so the dropped entries between them take no turn.
        Assert.Equal(0.15, screen.WaitUntil(() => screen.IsShown("Item_Reward//Item_Monster")), tolerance: 0.03);
        screen.Wait(1);
        Assert.Equal(["星砂原石", "苔耳兔"], screen.FindAll("Item_Reward/TextName").Select(node => node.Get<Label>().Text));
    }

    [Fact]
    public void CellsOfAPopupClosedEarlyNeverShowUp()
    {
        Pool.ShowUI<UI_Reward>()!.Init(["1_1", "2_1"]);

        screen.Press("UI_Reward//ButtonSure");
        // Both cells would have appeared within 0.35 seconds, so a full second is enough to reveal
        // one that was still scheduled after the popup closed.
        screen.Wait(1);

        Assert.False(screen.IsShown("Item_Reward"));
    }
}
