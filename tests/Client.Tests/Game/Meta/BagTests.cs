/*
 * Plays the bag and the draw screen against a running server: sorting and tabs, the use count,
 * drawing cards, hatching eggs, and items that lead to other screens. OpenBag prepares a save and
 * opens the bag, and Cells and Listed read its cells in display order. Some tests change the
 * client's copy or the role's limits to bring about a refusal, then compare game.Role, the
 * client's view, with game.Player, the server's.
 */
namespace Client.Tests;

public sealed class BagTests
{
    const string Info = "UI_Bag/NodeInfo/Node";
    const int Berry = 20041, Patch = 20090, Seal = 20101, Rough = 20111, Card = 20121, Egg = 20131, Chest = 20081;

    [Fact]
    public void TabsFilterTheSortedStacksAndKeepTheChosenCell()
    {
        using var game = OpenBag(save =>
            save.Give(Card, 1).Give(Rough, 1200).Give(ItemId.gold, 5).Give(Seal, 2).Give(Patch, 3));
        // The stacks are given out of order and listed by rising id. Gold gets no cell, yet it
        // counts as one of the five stacks in 5/30.
        Assert.Equal([Patch, Seal, Rough, Card], Listed(game));
        Assert.Equal(game.Role.count_item, Cells(game).Count);
        Assert.Equal("5/30", game.TextOf("UI_Bag/TextCount"));

        game.Press(Cells(game)[1].Node);
        Assert.False(game.IsShown($"{Info}/ButtonUse"));

        game.Press("UI_Bag/PageMenu/2");
        Assert.Equal([Patch, Rough], Listed(game));
        // The choice belongs to the cell's position and not to the item: cell 1 held Seal before
        // the tab changed and holds Rough now, whose 1200 is shortened to 1.2k.
        Assert.True(game.Find("UI_Bag//ImageSelect").IsWithin(Cells(game)[1].Node));
        Assert.Equal(("星砂原石", "1.2k"), (game.TextOf($"{Info}/TextName"), game.TextOf($"{Info}/TextNum")));

        game.Press("UI_Bag/PageMenu/3");
        // No stack matches this tab, so there is nothing to describe and the info panel is hidden.
        Assert.False(game.IsShown(Info));

        game.Press("UI_Bag//ButtonClose");
        game.Press("UI_Game//ButtonBag");
        // Reopening the bag puts the choice back on the first cell.
        Assert.True(game.Find("UI_Bag//ImageSelect").IsWithin(Cells(game)[0].Node));
    }

    [Theory]
    [InlineData(7, "7")]
    [InlineData(500, "100")]
    public void TheUseCountStaysWithinTheStackAndAHundred(int held, string most)
    {
        using var game = OpenBag(save => save.Give(Card, held));
        game.Press($"{Info}//ButtonLessTen");
        Assert.Equal("1", game.TextOf($"{Info}/NodeUseNum"));

        // Starting from 1, eleven steps of ten would reach 111, beyond both limits, so the count
        // has to stop at the stack's 7 or at 100.
        for (var press = 0; press < 11; press++)
            game.Press($"{Info}//ButtonMoreTen");
        Assert.Equal(most, game.TextOf($"{Info}/NodeUseNum"));
    }

    [Fact]
    public void DrawingTheLastCardsClearsTheirBadgesAndTheMainScreenKeepsFollowing()
    {
        using var game = OpenBag(save => save.Give(Card, 2));
        Assert.True(game.IsShown("UI_Bag//Item_UIBag/RedPoint"));

        // Raises the count from 1 to 2, so that the draw uses up the whole stack and its badge has
        // nothing left to stand for.
        game.Press($"{Info}//ButtonMore");
        game.Press($"{Info}/ButtonUse");
        game.WaitForNotice("抽取2次");
        game.Press("UI_Reward//ButtonSure");

        Assert.DoesNotContain(Card, Listed(game));
        Assert.Equal($"{game.Role.listItemInfo.Count}/30", game.TextOf("UI_Bag/TextCount"));
        Assert.False(game.IsShown("UI_Bag//Item_UIBag/RedPoint") || game.IsShown("UI_Game//ButtonBag/RedPoint"));

        game.Press("UI_Bag//ButtonClose");
        game.Change(save => save.Give(Card, 1));
        Assert.True(game.IsShown("UI_Game//ButtonBag/RedPoint"));
    }

    [Fact]
    public void EggsHatchOnlyIntoFreePlaces()
    {
        // Three places with the starter in one of them leave two free. Three eggs are therefore
        // refused, and after one step down two hatch and fill the role's three places.
        using var game = OpenBag(save => save.Give(Egg, 3).Player.Role.count_monster = 3);
        game.Press($"{Info}//ButtonMoreTen");
        game.Press($"{Info}/ButtonUse");
        game.WaitForNotice("精灵空位不足，剩余2个位置");

        game.Press($"{Info}//ButtonLess");
        game.Press($"{Info}/ButtonUse");
        game.WaitForNotice("抽取2次");
        Assert.Equal(3, game.Role.listMonsterInfo.Count);
    }

    [Theory]
    [InlineData(Berry, "UI_Monster")]
    [InlineData(Rough, "UI_Monster")]
    [InlineData(Patch, "UI_ExchangeMonster")]
    [InlineData(Chest, "UI_Arena")]
    public void OtherItemsOpenTheirScreenOverTheBag(int item, string screen)
    {
        using var game = OpenBag(save => save.Give(item, 1));
        game.Press($"{Info}/ButtonUse");
        game.Press($"{screen}//ButtonClose");
        // The info panel is visible again once the other screen closes, so the bag stayed open
        // beneath it.
        Assert.True(game.IsShown(Info));
    }

    [Fact]
    public void TheDrawScreenChecksADrawAndSpendsNothing()
    {
        using var game = GameDriver.InWorld(save => save.Give(ItemId.drawcard_special, 9));
        game.Press("UI_Game//ButtonDrawCard");
        // The nine special cards do not serve tab 0, and on tab 1 they are one short of ten, so
        // both draws are refused for lack of items.
        foreach (var (tab, button) in new[] { (0, "All"), (1, "Ten") })
        {
            game.Press($"UI_DrawCard//PageMenu/{tab}");
            game.Press($"UI_DrawCard//Button{button}");
            game.WaitForNotice("物品数量不足");
            // Both refusals show the same text, so the first notice has to be gone before the
            // second can be told from it.
            game.WaitUntilGone("Item_Tips");
        }

        game.Log.Allow("curType = 1, num = 9");
        game.Press("UI_DrawCard//ButtonAll");
        game.Log.Expect("curType = 1, num = 9");

        // With room for one monster, the starter already fills the role, so even a single draw is
        // refused.
        game.Change(save => save.Player.Role.count_monster = 1);
        game.Press("UI_DrawCard//ButtonOne");
        game.WaitForNotice("精灵已满");
        Assert.Equal(9, Assert.Single(game.Role.listItemInfo).num);
    }

    [Fact]
    public void ADrawThatTheServerRefusesIsOnlyLogged()
    {
        using var game = OpenBag(save => save.Give(Card, 1));
        // Only the client believes in a second card. Its own check lets a draw of two through, and
        // the refusal has to come from the server, which still holds one.
        ItemModule.GetMyItemInfoById(Card).num = 2;
        game.Log.Allow("客户端收到，抽卡失败");

        game.Press($"{Info}//ButtonMore");
        game.Press($"{Info}/ButtonUse");
        game.Settle();

        game.Log.Expect("客户端收到，抽卡失败");
        Assert.False(game.IsShown("UI_Reward"));
        Assert.Equal(1, game.Player.Bag.Count(Card));
    }

    internal static GameDriver OpenBag(Action<Save> prepare)
    {
        var game = GameDriver.InWorld(prepare);
        game.Press("UI_Game//ButtonBag");
        return game;
    }

    internal static List<Item_UIBag> Cells(GameDriver game) =>
        [.. game.FindAll("UI_Bag//Item_UIBag").Select(cell => cell.Get<Item_UIBag>())];

    /// <summary>
    /// An empty cell yields a null id, which OfType drops, so the list holds just the filled cells.
    /// </summary>
    internal static List<int> Listed(GameDriver game) => [.. Cells(game).Select(cell => cell.itemSc.itemInfo?.id).OfType<int>()];
}
