namespace LocalServer.Tests;

public sealed class MonsterTests : ServerTest
{
    const int Starter = 1;

    [Fact]
    public void FeedingStopsAtTheCapLearnsIntoFreeSlotsAndOffersTheRest()
    {
        var client = Join(save => save.Give(20043, 100));

        client.Ask(new UseItem_MonsterExp_C2S { id_monsterSql = Starter, itemString = "20043_100" });

        var fed = Pushed(client).Single();
        Assert.Equal(fed.GetMaxLevel(), fed.level);
        Assert.InRange(client.Player.Bag.Count(20043), 1, 99);
        var offers = Common.StringToEntries(client.Last<CanStudySkill_S2C>().strListData).ToList();
        Assert.Equal([0, 0, 1, 1, 1, 1], offers.Select(offer => offer[2]));
        Assert.Equal([offers[0][1], offers[1][1]], fed.listSkillInfo[2..].Select(slot => slot.id));

        var offered = offers[^1][1];
        ProtoReply Learn(int slot) =>
            client.Ask(new ChangeSkill_C2S { id_monsterSql = Starter, index_skill = slot, id_newSkill = offered });
        Assert.Equal((false, true), (Learn(4).Succeeded(), Learn(1).Succeeded()));
        Assert.Equal(offered, Pushed(client).Single().listSkillInfo[1].id);
    }

    [Fact]
    public void AStarUpSpendsItsItemsAndItsMaterialWhichLeavesTheTeam()
    {
        var client = Join(save => save
            .Give(ItemId.gold, 1501).Give(20111, 14).Give(20112, 1)
            .Team(save.AddMonster(4, star: 5), save.AddMonster(4, star: 4)));
        var hpBefore = client.Player.Monsters.Own(2).maxHp;

        Assert.True(client.Ask(new MonsterStarUp_C2S { id_monsterSql = 2, listUseMonsterId = { 3 } }).Succeeded());

        var pushed = Pushed(client).ToDictionary(monster => monster.id);
        Assert.Equal((6, pushed[2].maxHp, MonsterState.Hide), (pushed[2].id_quality, pushed[2].curHp, pushed[3].state));
        Assert.True(pushed[2].maxHp > hpBefore);
        Assert.Equal(
            ("2_0", "1_1"), (client.Last<GetRoleFM_S2C>().strListFM, client.Last<GetAllItem_S2C>().itemString));
    }

    [Fact]
    public void ARefreshDrawsAnewAndWakesNobody()
    {
        var client = Join(save => save.Give(ItemId.diamond, 40).Starter.curHp = 0);
        var before = client.Player.Monsters.Own(Starter).Clone();

        client.Ask(new MonsterRefreshChar_C2S { id_monsterSql = Starter, refresh_type = 1 });
        Assert.NotEqual(before.id_character, Pushed(client).Single().id_character);
        Assert.Equal(0, client.Player.Bag.Count(ItemId.diamond));

        client.Ask(new MonsterRefreshAttr_C2S { id_monsterSql = Starter, refresh_type = 2 });
        var after = Pushed(client).Single();
        Assert.NotEqual(Common.MonsterAttributeToString(before.attr), Common.MonsterAttributeToString(after.attr));
        Assert.Equal((0, 5), (after.curHp, client.Player.Bag.Count(ItemId.diamond)));
    }

    [Fact]
    public void DecomposingPaysWhatWasShownAndAnIdIsNeverUsedTwice()
    {
        var client = Join(save => save.Give(20041, 2).AddMonster(4, star: 3));
        client.Ask(new UseItem_MonsterExp_C2S { id_monsterSql = 2, itemString = "20041_2" });
        var shown = ItemModule.ListItemInfoToString(Pushed(client).Single().GetDecomposReward());

        client.Ask(new DecomposeMonster_C2S { id_monsterSql = 2 });
        Assert.Equal(shown, client.Last<GetAllItem_S2C>().itemString);
        Assert.Contains("20041_2", shown);

        Host.Change(save => save.AddMonster(7));
        client.Ask(new ReleaseMonster_C2S { id_monsterSql = 3 });
        Assert.Equal(MonsterState.Hide, Pushed(client).Single().state);
        Host.Restart();
        Assert.Equal([Starter], Host.PlayerOf().Monsters.All.Select(monster => monster.id));
    }

    [Fact]
    public void CommonPatchesMakeUpOnlyWhatTheSpeciesOwnLack()
    {
        var client = Join(save => save.Give(20092, 45).Give(20090, 20));

        var reply = client.Ask<ExchangeMonster_S2C>(new ExchangeMonster_C2S { id_monster = 2, id_index = 1 });

        var bought = Pushed(client).Single();
        Assert.Equal((reply.id_monsterSql, 2, 5), (bought.id, bought.id_monster, bought.id_quality));
        Assert.Equal("20090_5", client.Last<GetAllItem_S2C>().itemString);
    }

    [Fact]
    public void BothTeamsKeepTheirGapsOverARestart()
    {
        var client = Join(save => save.AddMonster(4));
        Assert.Equal("2_1|1_4", client.Ask<ChangeRoleFM_S2C>(new ChangeRoleFM_C2S { strListFM = "1_4|2_1" }).strListFM);
        client.Send(new ChangeListMonster_C2S { strListMonster = "2_3" });
        Assert.Equal("2_3", client.Last<ChangeListMonster_S2C>().strListMonster);

        Host.Restart();

        var player = Host.PlayerOf();
        Assert.Equal(("2_1|1_4", "2_3"), (player.Role.GetStrListFM(), TeamText.Write(player.Arena.listFMInfo)));
    }

    static List<MonsterInfo> Pushed(WireClient client) => client.Received.OfType<SendAnyMonsterData_S2C>()
        .SelectMany(push => push.listStrMonsterData)
        .Select(Common.StringToRecord<MonsterInfo>)
        .ToList();
}
