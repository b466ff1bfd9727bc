namespace LocalServer.Tests;

public sealed class ItemTests : ServerTest
{
    [Fact]
    public void TheShopsWeeklyLimitHoldsUntilMonday()
    {
        var client = Join(save => save.Give(ItemId.gold, 5000));
        bool Buy(int count) =>
            client.Ask(new BuyItemByShop_C2S { id_shop = 7, id_item = 20131, num = count }).Succeeded();

        Assert.True(Buy(2));
        Assert.Equal("1_2000|20131_2", client.Last<GetAllItem_S2C>().itemString);
        Assert.EndsWith("id=7;curWeekNum=2", client.Last<GetAllShopInfo_S2C>().strInfoData);

        Host.Advance(TimeSpan.FromDays(DayOfWeek.Saturday - Host.Now.DayOfWeek + 1));
        Assert.False(Buy(1));
        Host.Advance(TimeSpan.FromDays(1));
        Assert.True(Buy(1));
    }

    [Theory]
    [InlineData(20121)]
    [InlineData(20122)]
    [InlineData(20123)]
    public void DrawnPrizesAreInTheBagBeforeTheyAreShown(int card)
    {
        var client = Join(save => save.Give(card, 100));

        Assert.Equal(
            100, client.Ask<UseItem_DrawCard_S2C>(new UseItem_DrawCard_C2S { itemString = $"{card}_100" }).useNum);

        Assert.Equal(
            ["GetAllItem_S2C", "GetAllMissionInfo_S2C", "RewardItem_S2C", "UseItem_DrawCard_S2C"], Kinds(client));
        Assert.Equal(
            client.Last<GetAllItem_S2C>().itemString, string.Join('|', client.Last<RewardItem_S2C>().listReward));
    }

    [Fact]
    public void EveryPrizeIsAnItemOfTheTable()
    {
        var prizes = LootTable.Cards.Values.Append(LootTable.Chest).SelectMany(table => table.Prizes);
        Assert.All(prizes.SelectMany(prize => prize.Split('|')), entry => Assert.NotNull(new ItemInfo(entry).infoJson));
    }

    [Fact]
    public void HatchlingsArePushedBeforeTheRewardThatNamesThem()
    {
        var client = Join(save => save.Give(20131, 29));

        client.Ask(new UseItem_DrawMonster_C2S { itemString = "20131_29" });

        var pushed = Assert.IsType<SendAnyMonsterData_S2C>(client.Received[1]).listStrMonsterData;
        var hatched = pushed.ConvertAll(Common.StringToRecord<MonsterInfo>);
        Assert.Equal(hatched.Select(monster => $"-3_{monster.id}"), client.Last<RewardItem_S2C>().listReward);
        Assert.Equal(29, hatched.Count(monster => monster is { id_quality: 3, infoJson.id_exchange: 0 }));
    }

    [Fact]
    public void TheChestCostsFortyDiamondsOrOneOfTheDaysFiveVideos()
    {
        var client = Join(save => save.Give(ItemId.diamond, 79));
        int Opened(int way) =>
            Enumerable.Range(0, 7).Count(_ => client.Ask(new OpenAdBox_C2S { type = way }).Succeeded());

        Assert.Equal((1, 5), (Opened(1), Opened(2)));
        Assert.Contains("明天", client.Last<ShowMaxTips_S2C>().str);
        Assert.Equal((39, 5), (client.Player.Bag.Count(ItemId.diamond), client.Player.Other.oneDay_adBoxNum));

        Host.Advance(TimeSpan.FromDays(1));
        Assert.Equal(5, Opened(2));
    }

    [Fact]
    public void AGiftCodePaysOnceInAnyCase()
    {
        var client = Join();
        ExchangeCode_S2C Redeem(string code) => client.Ask<ExchangeCode_S2C>(new ExchangeCode_C2S { strCode = code });

        Assert.True(Redeem("dieye").Succeeded());
        Assert.Equal(("兑换码已使用过", "兑换码无效"), (Redeem("DIEYE").str, Redeem("a#b").str));
        Assert.Equal(100, client.Player.Bag.Count(ItemId.diamond));
    }
}
