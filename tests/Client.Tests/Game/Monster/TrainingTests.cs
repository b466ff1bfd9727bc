/*
 * Covers what can be done to a single monster on its page: feeding it berries, refreshing its
 * character or attributes, and decomposing it. Each test opens the monster screen on a prepared
 * save, works the buttons, and compares the labels with what the player's bag holds. Feeding runs
 * for as long as a button is held, so those tests depend on simulated time as well as on presses.
 */
using static Client.Tests.MonsterScreen;

namespace Client.Tests;

public sealed class TrainingTests
{
    const int GreenBerry = 20041, StarBerry = 20043;

    static int Owned(GameDriver game, int item) => game.Player.Bag.Count(item);

    [Fact]
    public void HoldingAButtonFeedsUntilItIsReleasedOrTheStackRunsOut()
    {
        using var game = Open(save => save.StarterAt(40).Give(StarBerry, 2).Give(GreenBerry, 20));
        game.Press("ButtonLevelUp");

        // Three berries are eaten in 0.7 seconds. The second of waiting afterwards shows that
        // release really stops the feeding, as 17 of 20 remain.
        game.Hold("Item_UseItem/ButtonUseOne", seconds: 0.7);
        game.Wait(1);
        Assert.Equal(17, Owned(game, GreenBerry));
        Assert.StartsWith("600/", game.TextOf("UI_MonsterUseItem//TextExp"));

        // The held button empties the green stack and must stop there, although the star berries
        // then become the only item in the list. They stay at 2 until a new press.
        game.Hold("Item_UseItem/ButtonUseTen", seconds: 2);
        Assert.Equal((0, 2), (Owned(game, GreenBerry), Owned(game, StarBerry)));
        Assert.Equal("星露果", Assert.Single(game.FindAll("Item_UseItem/TextName")).Get<Label>().Text);

        // With only 2 left, the button for ten uses up what there is without a notice.
        game.PressAndSettle("Item_UseItem/ButtonUseTen");
        Assert.True(game.IsShown("UI_MonsterUseItem/NodeEmpty"));
        Assert.Empty(game.Notices);
    }

    [Fact]
    public void FeedingStopsAtTheCapWithANotice()
    {
        using var game = Open(save => save.Give(StarBerry, 9).ArenaTeam(save.AddMonster(Lamb, level: 14, star: 1)));
        game.Press("ButtonLevelUp");

        // The first of nine berries reaches the cap of 15. The button stays held, yet no further
        // berry is spent and the notice appears just once.
        game.Hold("Item_UseItem/ButtonUseOne", seconds: 2);

        Assert.Equal(["精灵等级已达上限\n精灵进阶后可提升等级上限"], game.Notices.Where(text => text.Contains("上限")));
        Assert.Equal("Lv 15/15", game.TextOf("UI_MonsterUseItem//TextLevel"));
        Assert.Equal(8, Owned(game, StarBerry));
    }

    /// <summary>
    /// A refresh costs 40 diamonds, which is all the save has. Watching the video leaves them
    /// untouched and adds 5, hence 45.
    /// </summary>
    [Theory]
    [InlineData(0, "ButtonAdChar", "ButtonDiamond", "刷新性格成功", 0)]
    [InlineData(0, "ButtonAdChar", "ButtonAd", "刷新性格成功", 45)]
    [InlineData(AttrTab, "ButtonAdRefresh", "ButtonDiamond", "刷新个体值成功", 0)]
    [InlineData(AttrTab, "ButtonAdRefresh", "ButtonAd", "刷新个体值成功", 45)]
    public void ARefreshIsPaidWithDiamondsOrAVideo(int tab, string button, string way, string notice, int diamondsLeft)
    {
        using var game = Open(save => save.Give(ItemId.diamond, 40).AddMonster(Lamb).attr = new());
        game.Select(1);
        game.OpenTab(tab);
        // A local function rather than a value, because the label is read once before and once
        // after the refresh.
        string Shown() => game.TextOf(tab == AttrTab ? "NodeAttr/TextCount" : "NodeInfo/TextCharacter");
        var before = Shown();

        game.Press(button);
        game.Press($"UI_AdConfirm/Panel/{way}");
        if (way == "ButtonAd")
            game.Press(game.WaitFor("UI_AdClip//ButtonReward"));
        game.WaitForNotice(notice);
        game.Wait(0.12);

        Assert.NotEqual(before, Shown());
        Assert.Equal(diamondsLeft, Owned(game, (int)ItemId.diamond));
        Assert.False(game.IsShown("UI_AdConfirm"));
    }

    [Fact]
    public void ARefreshNeedsFortyDiamonds()
    {
        using var game = Open(save => save.Give(ItemId.diamond, 39));
        game.Press("ButtonAdChar");
        game.Press("UI_AdConfirm/Panel/ButtonDiamond");
        game.WaitForNotice("钻石不足");
    }

    [Fact]
    public void DecomposingPaysWhatThePageShowsAndTheSelectionStaysInPlace()
    {
        using var game = Open(save =>
        {
            // The list is starter, lamb, finch. Decomposing the lamb at index 1 brings the finch
            // into its place, and decomposing that one leaves only the starter, so the selection
            // falls back to it.
            save.Team(save.Starter, save.AddMonster(Lamb, level: 9, star: 4));
            save.AddMonster(Finch);
        });
        game.Select(1);
        game.OpenTab(DecomposeTab);
        var promised = game.Find<Item_Item>("NodeDecompose//Item_Item").itemInfo!;

        foreach (var next in (int[])[Finch, Rabbit])
        {
            game.Press("ButtonDecompose");
            game.Confirm();
            // The reward window does not have to appear for both monsters, so it is closed only
            // when shown.
            if (game.IsShown("UI_Reward"))
                game.Press("UI_Reward//ButtonClose");
            Assert.Equal(next, game.Selected.id_monster);
            Assert.Single(game.Find<TeamRow>("NodeFightMonster/NodeItem").Cells, cell => cell.monsterInfo != null);
        }
        game.WaitForNotice("精灵分解成功");
        // The total equals what the page promised for the lamb alone, so this holds only while the
        // finch yields none of the same item.
        Assert.Equal(promised.num, Owned(game, promised.id));
    }

    [Fact]
    public void TheArenaTeamAndTheLastFighterCannotBeDecomposed()
    {
        // The fight team is the lamb alone. The first monster is refused at once, before a
        // confirmation, whereas the lamb is refused only after confirming, by a different notice.
        using var game = Open(save => save.Team(save.AddMonster(Lamb)));
        game.OpenTab(DecomposeTab);

        game.Press("ButtonDecompose");
        game.WaitForNotice("出战中的精灵\n无法分解");
        // The first notice is closed so that it does not stand in the way of the second attempt.
        game.CloseNotice();

        game.Select(1);
        game.Press("ButtonDecompose");
        game.Confirm();
        game.WaitForNotice("精灵分解失败");
        Assert.Equal(2, game.Listed.Count);
    }
}
