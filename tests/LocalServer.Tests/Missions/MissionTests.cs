namespace LocalServer.Tests;

public sealed class MissionTests : ServerTest
{
    const int Shopping = 4;

    [Fact]
    public void TheGuideLeadsThroughItsThreeMissionsIntoTheMainLine()
    {
        var client = Join(save => save.GuideAt(0).Finish(104));
        MissionType[] deeds = [MissionType.KillWildMonster, MissionType.CatchMonster, MissionType.MonsterExp];
        foreach (var (step, deed) in deeds.Index())
        {
            Host.Change(save => save.Progress(deed));
            Assert.True(Claim(client, 10001 + step));
            Assert.Null(Missions(client).GetMissionItemInfoById(10001 + step));

            Assert.True(client.Ask(new ChangeGuide_C2S()).Succeeded());
            Assert.Equal(["GetAllMissionInfo_S2C", "GetOtherInfo_S2C", "ChangeGuide_S2C"], Kinds(client));
            Assert.False(client.Ask(new ChangeGuide_C2S()).Succeeded());
        }

        // Its character was beaten before it was given.
        Assert.True(Claim(client, 10101));
        Assert.Equal([10102], Missions(client).listMissionItemInfo.Select(entry => entry.id).Where(id => id > 10000));
        Assert.True(client.Player.Role.level > 1);
        Assert.Equal(0, client.Player.Bag.Count(ItemId.role_exp));
    }

    [Fact]
    public void ADailyMissionPaysOnceADayAndItsPointsOpenTheGifts()
    {
        var client = Join(save => save.Give(ItemId.gold, 100).Points(day: 40, week: 185));
        Shop(client);
        Assert.True(Claim(client, Shopping));
        Assert.Equal(["20121_1", "5_50"], client.Last<RewardItem_S2C>().listReward);
        Assert.Equal([false, true, false, false], new[] { Shopping, 50, 50, 200 }.Select(id => Claim(client, id)));

        Host.Advance(TimeSpan.FromDays(1));
        Shop(client);
        Assert.Equal([true, false, true], new[] { Shopping, 50, 200 }.Select(id => Claim(client, id)));
        Assert.Equal((10, 205), (Missions(client).num_day, Missions(client).num_week));

        Host.Advance(TimeSpan.FromDays(-1));
        Assert.False(Claim(client, Shopping));
        Host.Advance(TimeSpan.FromDays(7));
        client.LogIn();
        Assert.Equal((0, true), (Missions(client).num_week, client.Player.Missions.IsRunning(200)));
    }

    static void Shop(WireClient client) => client.Ask(new BuyItemByShop_C2S { id_shop = 1, id_item = 20101, num = 1 });

    static bool Claim(WireClient client, int id) => client.Ask(new RewardMission_C2S { id_mission = id }).Succeeded();

    static MissionInfo Missions(WireClient client) =>
        Common.StringToRecord<MissionInfo>(client.Last<GetAllMissionInfo_S2C>().strInfoData);
}
