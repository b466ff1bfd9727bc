/*
 * Plays server replies into a logged-in client and checks what its modules store, announce, show
 * or send back. The statically imported ScriptedGame supplies the session and helpers such as
 * Layer, Map and RoleId. Push delivers a reply as it stands, which with default fields counts as
 * failed, while Succeed delivers it as successful. The tests then read singletons such as
 * GameModule and the map modules, the `heard` list filled by event listeners, or the requests the
 * game has sent. The constructor logs in before each test, and Dispose ends the session.
 */
using static Client.Tests.ScriptedGame;

namespace Client.Tests;

public sealed class ClientModuleTests : IDisposable
{
    readonly ScriptedGame game = AtLogin();
    readonly List<string> heard = [];

    public ClientModuleTests() => game.LogIn(UserState.Guard);

    static GameModule Data => GameModule.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryReplyHasAHandlerExceptThoseThatAreDropped()
    {
        int[] dropped =
        [
            402, 404, 406, 408, 410, 422, 424, 426, 428, 430, 442, 462, 2012, 2016, 2034, 3702, 3704, 3706, 3902, 4104,
        ];
        // Whatever does not end in _C2S is taken as a reply, so a newly added one fails here until
        // it gets a handler or joins the dropped list. GetValues is already in numeric order,
        // which is why only the handled ids are sorted.
        var expected = Enum.GetValues<ProtoDefine>()
            .Where(id => !$"{id}".EndsWith("_C2S") && !dropped.Contains((int)id));
        Assert.Equal(expected, NetMsg.HandledIds.Order());
    }

    [Fact]
    public void NoFailedReplyThrowsOrChangesThePlayersData()
    {
        var before = Data.roleInfo.InfoToString();
        game.Log.Allow("失败");
        game.Log.Allow("异常");
        // An empty payload decodes to default values, so these replies arrive as failures. The
        // role's text form taken before and after must be equal.
        foreach (var id in NetMsg.HandledIds.Where(id => id != ProtoDefine.Handshake))
            game.Push(CreateProtoBuf.GetProtoData((ushort)id, [])!);
        Assert.Equal((before, true), (Data.roleInfo.InfoToString(), SocketClint.Instance.IsRunning));
    }

    [Theory]
    [InlineData("")]
    [InlineData("id:-1#pos:_#:|$@;=_,")]
    [InlineData("id:2147483647#strMapSize:2000000000,2000000000#strClientLayerCount:-5")]
    public void NonsenseInEverySuccessfulReplyIsLoggedAndTheGameGoesOn(string nonsense)
    {
        game.Log.Allow("");
        foreach (var id in NetMsg.HandledIds.Where(id => id != ProtoDefine.Handshake))
        {
            var reply = (ProtoReply)CreateProtoBuf.GetProtoData((ushort)id, [])!;
            // Overwrites the string properties and adds one entry to each list of strings. Other
            // types make the cast null and are left as they are.
            foreach (var field in reply.GetType().GetProperties())
            {
                if (field.PropertyType == typeof(string))
                    field.SetValue(reply, nonsense);
                (field.GetValue(reply) as List<string>)?.Add(nonsense);
            }

            if (reply is not OffLine_S2C)
                game.Succeed(reply);
        }

        // Shows that replies are still handled after the nonsense: the counter only returns to 0
        // if the heartbeat gets through.
        Data.num_heartBeat = 2;
        game.Succeed(new HeartBeat_S2C());
        Assert.Equal(0, Data.num_heartBeat);
    }

    [Fact]
    public void AMapIsCompleteWithItsLastLayerAndStartsOverWhenSentAgain()
    {
        EventCenter.AddListener<int>(EventListenerType.UpdateMapInfo, map => heard.Add($"map {map}"));
        EventCenter.AddListener<int, int>(
            EventListenerType.UpdateMapLayerInfo, (layer, map) => heard.Add($"{map}/{layer}"));

        // Layer 8 belongs to a map that was not sent and is announced alone. Layer 2 completes map
        // 1, so "map 1" precedes "1/2". Layer 1 sent again announces the complete map once more.
        // The second Map empties it, so the last layer 2 leaves it incomplete and without a map
        // event.
        game.Succeed(Layer(8, map: 9), Map(layers: 2), Layer(1), Layer(2), Layer(1), Map(layers: 2), Layer(2));

        Assert.Equal(["9/8", "1/1", "map 1", "1/2", "map 1", "1/1", "1/2"], heard);
        var map = Assert.Single(ClientMapModule.Instance.listPoolMapInfo);
        Assert.Same(ClientMapLayerModule.Instance.GetMapLayerInfoById(2), Assert.Single(map.listMapLayerInfo));
    }

    [Fact]
    public void WhatStandsOnALayerIsFiledByIdAndDroppedWithoutItsLayer()
    {
        static string Slope(int id, int layer, int way) =>
            new SlopeInfo { id = id, idMaplayer = layer, pos = new(3, 1, 3), way = way }.InfoToString();

        var group = new MonsterGroupInfo { id = 3, id_maplayer = 1 }.InfoToString();
        // Slope 4 comes twice, and the later one replaces the first in its place. Slope 9 names
        // layer 2, which does not exist here, and is dropped.
        game.Succeed(
            Layer(1),
            new GetSlopeInfo_S2C { listSlopeData = { Slope(4, 1, 0), Slope(2, 1, 0), Slope(4, 1, 3), Slope(9, 2, 0) } },
            new GetMonsterGroupInfo_S2C { listMGData = { group } });

        var layers = ClientMapLayerModule.Instance;
        var layer = layers.GetMapLayerInfoById(1)!;
        Assert.Equal([(4, 3), (2, 0)], layer.listSlopeInfo.Select(slope => (slope.id, slope.way)));
        // The next id is one above the highest in use, 4 + 1 = 5, and 1 when there is no layer.
        Assert.Equal((5, 1), (layers.GetNewSlopeId(layer), layers.GetNewSlopeId(null)));
        Assert.NotNull(layers.GetMonsterGroupInfoById(1, 3));
    }

    /// <summary>
    /// Entries without exactly three parts are left out. In the second case x is not a number: the
    /// two entries before it stay in arrival order, and the one after it is not taken.
    /// </summary>
    [Theory]
    [InlineData("2_a_5 1_b_1 x_y 3_a_b_4", "b a")]
    [InlineData("2_a_5 1_b_1 x_c_0 4_d_0", "a b")]
    public void TheWorldMapListIsSortedUnlessANumberIsFaulty(string entries, string names)
    {
        var push = new GetAllMapName_S2C();
        push.mapData.AddRange(entries.Split(' '));
        // Sent twice to show that the list is rebuilt and not appended to.
        game.Succeed(push, push);
        Assert.Equal(names.Split(' '), ClientMapModule.Instance.listMapName.Select(map => map.name));
    }

    [Fact]
    public void AFaultyListOfFinishedNpcsLeavesTheOldOne()
    {
        EventCenter.AddListener(EventListenerType.UpdateFinishNpcId, () => heard.Add("finished"));
        game.Log.Allow("FormatException");
        // The double underscore leaves an empty number. The whole list must be parsed before the
        // old one is replaced, or part of it would be lost.
        game.Succeed(new FinishNpc_S2C { strListFinishNpc = "3_17" }, new FinishNpc_S2C { strListFinishNpc = "3__18" });
        Assert.Equal([3, 17], Data.otherInfo.listFinishNpcId);

        game.Succeed(new FinishNpc_S2C());
        // Two announcements for three replies: the faulty one must not raise the event.
        Assert.Equal((0, 2), (Data.otherInfo.listFinishNpcId.Count, heard.Count));
    }

    [Theory]
    [InlineData(1, "精灵在出战队伍内\n无法放生")]
    [InlineData(2, "精灵在竞技场队伍内\n无法放生")]
    [InlineData(3, null)]
    public void OnlyAMonsterInNoTeamIsReleased(int id, string? refusal)
    {
        static FightMonsterInfo Member(int id) => new(new MonsterInfo { id = id }, 0);
        // Monster 1 is in both teams, and the expected text names the battle team, so that check
        // has to win over the arena one.
        Data.roleInfo.listFightMonsterInfo.Add(Member(1));
        Data.arenaInfo.listFMInfo.AddRange([Member(1), Member(2)]);

        ClientMonsterModule.Instance.ClickRelease(id);
        game.Press("UI_Confirm//ButtonSure");

        Assert.Equal(refusal, game.BlockingNotice);
        var released = game.Sent.OfType<ReleaseMonster_C2S>().Select(sent => sent.id_monsterSql);
        Assert.Equal(refusal == null ? [id] : [], released);
    }

    [Fact]
    public void AFailedDecomposeFetchesTheWholeCollectionAgain()
    {
        game.Push(new DecomposeMonster_S2C());
        game.WaitForNotice("精灵分解失败");
        Assert.Equal(RoleId, game.LastSent<GetListUserMonster_C2S>().id_info);
    }

    /// <summary>
    /// The place is the zero-based index of the last matching entry, here 3, and 1000 stands for
    /// not being listed. The reply is sent twice: an appended list would give 7 and would also hold
    /// an entry at roles.Length.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, RoleId, 5, RoleId }, 3)]
    [InlineData(new[] { 3 }, 1000)]
    public void TheRankListKnowsThePlayersPlace(int[] roles, int place)
    {
        var reply = new GetRankInfo_S2C();
        reply.listRankData.AddRange(roles.Select(id => new ArenaRankInfo { id_info = id }.InfoToString()));
        game.Succeed(reply, reply);
        Assert.Equal(place, ClientArenaModule.Instance.num_mine);
        Assert.Null(ClientArenaModule.Instance.GetRankInfoByIndex(roles.Length));
    }

    [Fact]
    public void TheItemListIsReplacedBeforeItIsAnnounced()
    {
        // The count is taken inside the listener, so an event raised before the list is replaced
        // would record the old number.
        EventCenter.AddListener(
            EventListenerType.UpdateAllItemInfo, () => heard.Add($"{Data.roleInfo.listItemInfo.Count}"));
        game.Succeed(new GetAllItem_S2C { itemString = "1_50|2_3" }, new GetAllItem_S2C());
        Assert.Equal(["2", "0"], heard);
    }
}
