/*
 * Drives the exchange of monster patches through the game's own windows. OpenWhale builds a world
 * with a set number of own and common patches and presses through the bag to the window with three
 * options, where a test then presses one option and confirms. The outcome is read from the
 * window's labels, the texts shown and the client's item data. Together the cases cover payment,
 * the client's refusal, the server's refusal and a faulty price table.
 */
namespace Client.Tests;

public sealed class PatchExchangeTests
{
    const int CommonPatch = 20090, WhalePatch = 20092;

    static GameDriver OpenWhale(int own, int common)
    {
        var game = GameDriver.InWorld(save => save.Give(WhalePatch, own).Give(CommonPatch, common));
        game.Press("UI_Game//ButtonBag");
        game.Press("UI_Bag//Item_UIBag");
        game.Press("UI_Bag//ButtonUse");
        game.PressText("UI_ExchangeMonster", "云鲸");
        return game;
    }

    static (string, string) Counts(GameDriver game) =>
        (game.TextOf("UI_EMChoosePatch/TextNum1"), game.TextOf("UI_EMChoosePatch/TextNum2"));

    /// <summary>
    /// The first option costs 30, so 42 own patches leave 12 and the common ones stay at 25. The
    /// second costs 60: all 42 own patches go first, then 18 common ones, leaving 0 and 7.
    /// </summary>
    [Theory]
    [InlineData(1, "是否使用30个云鲸碎片进行兑换?", "12", "25")]
    [InlineData(2, "是否使用42个云鲸碎片和18个万能碎片进行兑换?", "0", "7")]
    public void AnExchangeSpendsOwnPatchesFirstAndShowsTheNewMonster(
        int option, string question, string own, string common)
    {
        using var game = OpenWhale(own: 42, common: 25);

        game.Press($"UI_EMChoosePatch/Node{option}/Button");
        Assert.Contains(question, game.TextsIn("UI_Confirm"));
        game.Confirm();

        Assert.Equal(["云鲸", "Lv 5"], game.TextsIn("UI_MonsterTips//NodeName"));
        Assert.Equal(3 + option, UI_MonsterTips.Instance.monsterInfo!.id_quality);
        Assert.Equal((own, common), Counts(game));
    }

    [Fact]
    public void TooFewPatchesAreRefusedUntilAPushBringsMore()
    {
        using var game = OpenWhale(own: 42, common: 57);

        // The third option costs 100. Here 42 + 57 is 99, one short, and the single patch given
        // below makes it affordable.
        game.Press("UI_EMChoosePatch/Node3/Button");
        game.WaitForNotice("碎片不足");
        Assert.False(game.IsShown("UI_Confirm"));

        game.Change(save => save.Give(CommonPatch, 1));
        game.Press("UI_EMChoosePatch/Node3/Button");
        Assert.True(game.IsShown("UI_Confirm"));
    }

    [Fact]
    public void AnExchangeThatTheServerRefusesShowsNoMonster()
    {
        using var game = OpenWhale(own: 1, common: 1);
        // Only the client's copy of the item is raised to 30, so its own check passes and the
        // server, which still holds 1, has to refuse.
        ItemModule.GetMyItemInfoById(WhalePatch).num = 30;
        game.Log.Allow("ExchangeMonster_S2C 失败");

        game.Press("UI_EMChoosePatch/Node1/Button");
        game.Confirm();

        Assert.False(game.IsShown("UI_MonsterTips"));
        Assert.Single(game.Player.Monsters.All);
    }

    [Fact]
    public void WithFewerThanThreePricesNothingIsOnOffer()
    {
        var tables = JsonModule.Load(ContentFolder.PathOf(TableFile.Folder));
        tables.listMonsterInfoJson.First(species => species.id_exchange == WhalePatch).exchangeNum = "1_2";
        // The changed table must be in place before OpenWhale builds the world, and is disposed
        // after the game because usings end in reverse order.
        using var substitution = JsonModule.Substitute(tables);
        using var game = OpenWhale(own: 42, common: 25);

        game.Press("UI_EMChoosePatch/Node1/Button");

        Assert.Equal("", game.TextOf("UI_EMChoosePatch/Node1/TextNum"));
        Assert.False(game.IsShown("UI_Confirm"));
    }
}
