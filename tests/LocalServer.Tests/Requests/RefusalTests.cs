using CsCheck;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>
/// Requests that break a rule, sent by a role that is rich enough for only that rule to stand in the way.
/// </summary>
public sealed class RefusalTests : ServerTest
{
    // Ids are given out in order: a stranger's things come first.
    const int Stranger = 1, StrangersMonster = 1, StrangersMap = 100_001;
    const int InArena = 2, FiveStar = 3, Material = 4, LastFighter = 5, ThreeStar = 6, Perfect = 7;

    static readonly Dictionary<string, ProtoMessage> Cases = new()
    {
        ["acting for another role"] = new ChangeTss_C2S { id_info = Stranger, isOn = true },
        ["a second role"] = new CreateRole_C2S { userName = "又一个", id_monster = 21 },
        ["administration"] = new SendReward_C2S { itemString = "1_999" },
        ["a monster of its own making"] = new AddMonster_C2S { monsterData = new() { id_monster = 1, level = 100 } },
        ["the portrait of a species not owned"] = new SwitchRoleIcon_C2S { id_icon = 1 },
        ["a position that is no number"] = new UpdateRolePos_C2S { strPos = "1_NaN,10,65" },
        ["a position off the map"] = new UpdateRolePos_C2S { strPos = "1_6100,10,65" },
        ["a jump to nowhere"] = new SetRolePos_C2S { type = 2, typeData = "1_75,9,65" },
        ["a jump to a closed gate"] = new SetRolePos_C2S { type = 2, typeData = "3_51,3,60" },
        ["opening a far gate"] = new OpenTra_C2S { id_tra = 4 },
        ["talking to another map"] = new GetDialogInfo_C2S { id_npc = 301 },
        ["fighting the healer"] = new ChooseButtonByNpc_C2S { id_npc = 102, buttonType = (int)ButtonType.Block_Npc },
        ["fighting someone beaten"] =
            new ChooseButtonByNpc_C2S { id_npc = 104, buttonType = (int)ButtonType.Block_Npc },
        ["buying a negative count"] = Order(20101, -1),
        ["buying a count that overflows"] = Order(20101, 85_899_346),
        ["buying one item at another's price"] = new BuyItemByShop_C2S { id_shop = 1, id_item = 20132, num = 1 },
        ["buying past the weekly limit"] = Order(20131, 3),
        ["buying limited goods without the money"] = Order(20132, 1),
        ["feeding a negative count"] = Feed(InArena, "20041_-5"),
        ["feeding more than there is"] = Feed(InArena, "20041_51"),
        ["feeding gold"] = Feed(InArena, "1_1"),
        ["feeding a malformed item"] = Feed(InArena, "x_y"),
        ["feeding at the level cap"] = Feed(Perfect, "20041_1"),
        ["feeding a stranger's"] = Feed(StrangersMonster, "20041_1"),
        ["drawing a negative count"] = new UseItem_DrawCard_C2S { itemString = "20121_-1" },
        ["drawing with a berry"] = new UseItem_DrawCard_C2S { itemString = "20041_1" },
        ["hatching more than there is room for"] = new UseItem_DrawMonster_C2S { itemString = "20131_25" },
        ["star-up without its material"] = new MonsterStarUp_C2S { id_monsterSql = FiveStar },
        ["star-up with itself"] = StarUp(FiveStar, FiveStar),
        ["star-up with another species"] = StarUp(FiveStar, LastFighter),
        ["star-up with too low a star"] = StarUp(FiveStar, ThreeStar),
        ["star-up with needless material"] = StarUp(ThreeStar, Material),
        ["star-up past the top"] = new MonsterStarUp_C2S { id_monsterSql = Perfect },
        ["refreshing for nothing"] = new MonsterRefreshAttr_C2S { id_monsterSql = InArena, refresh_type = 0 },
        ["refreshing a stranger's"] = new MonsterRefreshChar_C2S { id_monsterSql = StrangersMonster, refresh_type = 1 },
        ["decomposing the last team member"] = new DecomposeMonster_C2S { id_monsterSql = LastFighter },
        ["decomposing an arena member"] = new DecomposeMonster_C2S { id_monsterSql = InArena },
        ["releasing a team member"] = new ReleaseMonster_C2S { id_monsterSql = LastFighter },
        ["releasing a stranger's"] = new ReleaseMonster_C2S { id_monsterSql = StrangersMonster },
        ["an empty fight team"] = new ChangeRoleFM_C2S(),
        ["one monster in two slots"] = new ChangeRoleFM_C2S { strListFM = "3_0|3_1" },
        ["two monsters in one slot"] = new ChangeListMonster_C2S { strListMonster = "3_0|4_0" },
        ["a seventh slot"] = new ChangeRoleFM_C2S { strListFM = "3_6" },
        ["a stranger's in the team"] = new ChangeRoleFM_C2S { strListFM = "3_0|1_1" },
        ["a skill of a higher level"] = new ChangeSkill_C2S { id_monsterSql = InArena, id_newSkill = 10016 },
        ["a skill it already knows"] =
            new ChangeSkill_C2S { id_monsterSql = InArena, index_skill = 3, id_newSkill = 10002 },
        ["too few patches"] = new ExchangeMonster_C2S { id_monster = 1, id_index = 1 },
        ["a negative patch option"] = new ExchangeMonster_C2S { id_monster = 1, id_index = -1 },
        ["a species without patches"] = new ExchangeMonster_C2S { id_monster = 4 },
        ["an unearned mission"] = new RewardMission_C2S { id_mission = 1 },
        ["an unearned gift"] = new RewardMission_C2S { id_mission = 50 },
        ["skipping the guide"] = new ChangeGuide_C2S(),
        ["an expired code"] = new ExchangeCode_C2S { strCode = "FIRSTSPRING" },
        ["loading a stranger's map"] = new GetMapInfo_C2S { id_map = StrangersMap },
        ["loading a stranger's layer"] = new GetMapLayerInfo_C2S { id_mapLayer = 100_001 },
    };

    readonly WireClient client;

    public RefusalTests()
    {
        Host.Prepare(save => save.AddMap(), "stranger");
        client = Join(save =>
        {
            save.Give(ItemId.gold, 1_000_000).Give(ItemId.diamond, 100).GuideAt(0).Finish(104);
            Array.ForEach([20041, 20090, 20111, 20112, 20121, 20131], item => save.Give(item, 50));
            save.AddMonster(4, star: 5);
            save.AddMonster(4, star: 4);
            save.Team(save.AddMonster(7, star: 4));
            save.AddMonster(4, star: 3);
            save.AddMonster(9, level: 100, star: 15);
        });
    }

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ARefusedRequestChangesNothingInMemoryOrOnDisk(string name)
    {
        var before = Everything(client);

        Assert.Equal((int)ErrorCodeDefine.Code_Error, client.Ask(Cases[name]).code);

        Assert.Single(client.Received, message => message is not ShowMaxTips_S2C);
        Assert.Equal(before, Everything(client));
        Host.Restart();
        Assert.Equal(before, Everything(Connect()));
    }

    [Fact]
    public void NothingThatABattleStandsOnChangesWhileItRuns()
    {
        ProtoMessage[] requests =
        [
            new ChangeRoleFM_C2S { strListFM = "3_0" },
            StarUp(FiveStar, Material),
            new DecomposeMonster_C2S { id_monsterSql = ThreeStar },
            new RestoreAllMonster_C2S(),
            new SetRolePos_C2S { type = 1 },
            new ArenaMatch_C2S { isSure = true },
        ];
        Duel.Wild(client);
        Assert.All(requests, request => Assert.False(client.Ask(request).Succeeded()));

        client.LogIn();
        Assert.All(requests, request => Assert.True(client.Ask(request).Succeeded()));
    }

    [Fact]
    public void ARequestThatCannotBeSavedIsNotAcknowledged()
    {
        Host.Stop();
        var file = Path.Combine(Host.DataFolder, "server.db");
        using (var store = new SqliteConnection($"Data Source={file};Pooling=false"))
        {
            store.Open();
            new SqliteCommand(
                "CREATE TRIGGER full BEFORE DELETE ON monsters BEGIN SELECT RAISE(FAIL, 'disk full'); END", store)
                .ExecuteNonQuery();
        }

        Host.Start();
        var back = Connect();
        var before = Everything(back);

        Assert.False(back.Ask(new DecomposeMonster_C2S { id_monsterSql = ThreeStar }).Succeeded());

        Errors.Expect("disk full");
        Assert.Equal(["DecomposeMonster_S2C"], Kinds(back));
        Assert.Equal(before, Everything(back));
        Host.Restart();
        Assert.Equal(before, Everything(Connect()));
    }

    [Fact]
    public void EveryRequestWithAnyArgumentsGetsItsReplyAndRaisesNoFault()
    {
        Errors.Allow("读数据有误");
        var kinds =
            Enum.GetValues<ProtoDefine>().Where(id => id > ProtoDefine.ConnectAgain_C2S && $"{id}".EndsWith("_C2S"));
        var number = Gen.OneOf(Gen.Int[-2, 8], Gen.Int, Gen.OneOfConst(int.MinValue, int.MaxValue, 102, 105, 20101));
        var text = Gen.OneOf(Gen.String, Gen.Select(number, number, (a, b) => $"{a}_{b}"), Gen.String["0123_|,#:;=-"]);

        Gen.Select(Gen.OneOfConst([.. kinds]), number.Array[5], text).Sample(
            (id, numbers, words) =>
            {
                var request = CreateProtoBuf.GetProtoData((ushort)id, [])!;
                foreach (var (i, field) in request.GetType().GetProperties().Where(field => field.CanWrite).Index())
                {
                    if (field.PropertyType == typeof(string))
                        field.SetValue(request, words);
                    else if (field.PropertyType == typeof(int) && field.Name != "id_info")
                        field.SetValue(request, numbers[i]);
                }

                client.Ask(request);
                Errors.ThrowIfUnexpected();
                Assert.All(client.Player.Bag.Stacks, stack => Assert.True(stack.num > 0));
                Assert.NotEmpty(client.Player.Monsters.Team);
            },
            iter: 3000,
            threads: 1);
    }

    static BuyItemByShop_C2S Order(int item, int count) => new()
    {
        id_shop = JsonModule.Instance.listGoldShopInfoJson.First(goods => goods.id_item == item).id,
        id_item = item,
        num = count,
    };

    static MonsterStarUp_C2S StarUp(int monster, int material) =>
        new() { id_monsterSql = monster, listUseMonsterId = { material } };

    static UseItem_MonsterExp_C2S Feed(int monster, string items) =>
        new() { id_monsterSql = monster, itemString = items };

    /// <summary>All that a login is told.</summary>
    static string Everything(WireClient reader)
    {
        reader.LogIn();
        return string.Concat(
            reader.Received.Select(message => System.Text.Encoding.UTF8.GetString(NetUtilcs.Serialize(message))));
    }
}
