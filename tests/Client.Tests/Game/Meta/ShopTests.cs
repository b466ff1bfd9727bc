/*
 * Buys in the gold shop and checks price, limits, refusals and empty tabs. OpenShop seeds the gold
 * and opens the window, Step presses a count button several times, and Buy presses the purchase
 * button, waits for the expected notice and then for it to vanish. Limits and balances are checked
 * by both sides, so some tests let the client and the server disagree.
 */
namespace Client.Tests;

public sealed class ShopTests
{
    const string Info = "UI_GoldShop/NodeInfo/Node";

    [Fact]
    public void ThePriceFollowsTheCountAndMustBeAffordable()
    {
        using var game = OpenShop(gold: 150);
        // Eleven presses would give more than 100, but the count stops at 100; at 50 gold apiece
        // that costs 5000.
        Step(game, "MoreTen", 11);
        Assert.Equal(("100", "5000"), (game.TextOf($"{Info}/NodeBuyNum"), game.TextOf($"{Info}/TextMoney")));

        // Going down stops at 1. Three single steps then make 4, which costs 200 and exceeds the
        // 150 gold.
        Step(game, "LessTen", 11);
        Step(game, "More", 3);
        Buy(game, "金币不足");

        // Three cost exactly 150, so the purchase succeeds and leaves no gold.
        Step(game, "Less", 1);
        Buy(game, "购买成功");
        Assert.Equal("3", game.TextOf($"{Info}/TextNum"));
        Assert.Equal(["0", "0"], game.TextsIn("UI_GoldShop/BG/NodeTop"));

        game.Press("UI_GoldShop/PageMenu/1");
        Assert.Equal(("金辉封印卡", "30"), (game.TextOf($"{Info}/TextName"), game.TextOf($"{Info}/TextMoney")));
        Buy(game, "钻石不足");
    }

    [Fact]
    public void AWeeklyLimitHoldsUntilTheNextWeekAndTheChoiceSurvivesThePush()
    {
        using var game = OpenShop(gold: 9000);
        game.PressText("UI_GoldShop//Item_GoldShop", "斑点精灵蛋");
        // The cell itself is kept, to prove later that the same one is still chosen after the
        // purchase has refreshed the list.
        var eggs = game.Find("UI_GoldShop//ImageChoose").Parent!;
        Step(game, "More", 1);
        Buy(game, "购买成功");

        Assert.Equal("每周限购(2/2)", eggs.Find<Label>("TextWeek").Text);
        Assert.Equal(eggs, Assert.Single(game.FindAll("UI_GoldShop//ImageChoose")).Parent);
        Assert.Equal("", game.TextOf("UI_GoldShop//Item_GoldShop/TextWeek"));
        // Even a single egg exceeds the limit now that 2 of 2 are used.
        Step(game, "Less", 1);
        Buy(game, "超过限购数量");

        game.Skip(TimeSpan.FromDays(7));
        game.WaitUntil(() => eggs.Find<Label>("TextWeek").Text == "每周限购(0/2)");
        Buy(game, "购买成功");
    }

    [Fact]
    public void APurchaseThatOnlyTheClientCanAffordIsRefusedByTheServer()
    {
        using var game = OpenShop(gold: 1);
        // Only the client's balance rises to 50, enough for its own check; the server still counts
        // 1 and refuses.
        ItemModule.GetMyItemInfoById((int)ItemId.gold).num = 50;
        game.Log.Allow("客户端收到，购买商品 失败");

        Buy(game, "购买失败");
        Assert.Equal("0", game.TextOf($"{Info}/TextNum"));
    }

    [Fact]
    public void ATabWithoutGoodsShowsNoInfoPanel()
    {
        var tables = JsonModule.Load(ContentFolder.PathOf(TableFile.Folder));
        // Every item moves to the gold tab, which leaves the other tab empty.
        foreach (var goods in tables.listGoldShopInfoJson)
            goods.shopType = (int)ItemId.gold;
        // Must precede the game so that it reads these tables. Being declared first, it is also
        // disposed last, after the game.
        using var substitution = JsonModule.Substitute(tables);
        using var game = OpenShop(gold: 50);

        game.Press("UI_GoldShop/PageMenu/1");
        Assert.DoesNotContain([Info, "Item_GoldShop"], game.IsShown);
        game.Press("UI_GoldShop/PageMenu/0");
        Buy(game, "购买成功");
    }

    static GameDriver OpenShop(int gold)
    {
        var game = GameDriver.InWorld(save => save.Give(ItemId.gold, gold));
        game.Press("UI_Game//ButtonGoldShop");
        return game;
    }

    static void Step(GameDriver game, string button, int times)
    {
        for (var press = 0; press < times; press++)
            game.Press($"{Info}/NodeBuyNum/Button{button}");
    }

    static void Buy(GameDriver game, string notice)
    {
        game.Press($"{Info}/ButtonBuy");
        game.WaitForNotice(notice);
        // Without this wait, the next purchase could mistake the old notice for its own.
        game.WaitUntilGone("Item_Tips");
    }
}
