namespace LocalServer.Tests;

public sealed class MapTests : ServerTest
{
    static readonly Dictionary<string, Action<MapLayerInfo>> Faults = new()
    {
        ["a layer of the world"] = layer => (layer.id_map, layer.id) = (1, 101),
        ["a stranger's map"] = layer => (layer.id_map, layer.id) = (100_001, 100_001),
        ["a stranger's layer under one's own map"] = layer => layer.id = 100_001,
        ["too high"] = layer => layer.layerPosY = 21,
        ["no thickness"] = layer => layer.layerHeight = 0,
        ["a ragged grid"] = layer => layer.listMapInfo[3].Add(1),
        ["an unknown land"] = layer => layer.listMapInfo[0][0] = 7,
        ["an unknown obstacle"] = layer => layer.listObsInfo[0][0] = 9999,
        ["a slope off the map"] = layer => layer.listSlopeInfo.Add(new() { id = 1, pos = new(-5, 0, 0) }),
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Fact]
    public void EveryMapOfTheListArrivesWholeWithEachLayerBeforeWhatStandsOnIt()
    {
        var client = Join();
        foreach (var entry in client.Last<GetAllMapName_S2C>().mapData)
        {
            var map = Fetch(client, int.Parse(entry.Split('_')[0]));

            Assert.Equal(map.clientLayerCount, map.listMapLayerInfo.Count);
            Assert.IsType<GetMapLayerInfo_S2C>(client.Received[^1]);
            Assert.Equal(Standing(WorldAtlas.Shipped.Map(map.id)!), Standing(map));
        }

        static IEnumerable<string> Standing(MapInfo map) => map.listMapLayerInfo.Select(layer => layer.InfoToString());
    }

    [Fact]
    public void ANewMapHasFourLayersWhoseEditsOutliveARestart()
    {
        var client = Join();
        client.Ask(new AddMapInfo_C2S());
        var record = Common.StringToRecord<MakeMapInfo>(client.Last<GetMakeMapInfo_S2C>().makeMapData);
        var map = Fetch(client, record.listMapInfo.Single().id);
        Assert.NotEqual("", record.makeMapEndTime);
        Assert.Equal([0, 1, 2, 3], map.listMapLayerInfo.Select(layer => layer.layerPosY));

        var edited = map.listMapLayerInfo[2];
        (edited.layerPosY, edited.listMapInfo[5][6], edited.listObsInfo[5][6]) = (7, (int)MapClipType.Land_Snow, 101);
        edited.listSlopeInfo.Add(new() { id = 1, idMaplayer = edited.id, pos = new(7, 7, 5), way = 1 });
        Assert.True(Save(client, edited));

        Host.Restart();
        var back = Connect();
        back.LogIn();
        Assert.Equal(edited.InfoToString(), Fetch(back, map.id).listMapLayerInfo[2].InfoToString());
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void AFaultyLayerIsNotSaved(string fault)
    {
        Host.Prepare(save => save.AddMap(), "stranger");
        var client = Join(save => save.AddMap());
        var layer = Fetch(client, 100_002).listMapLayerInfo[0];
        var before = layer.InfoToString();

        Faults[fault](layer);

        Assert.False(Save(client, layer));
        Assert.Equal(before, Fetch(client, 100_002).listMapLayerInfo[0].InfoToString());
    }

    static bool Save(WireClient client, MapLayerInfo layer) =>
        client.Ask(new SaveMapLayerInfo_C2S { id_mapLayer = layer.id, mapLayerData = layer.InfoToString() })
            .Succeeded();

    /// <summary>Puts the map together in the order of arrival, filing each record under the latest layer.</summary>
    static MapInfo Fetch(WireClient client, int id)
    {
        client.Send(new GetMapInfo_C2S { id_map = id });
        var map = Common.StringToRecord<MapInfo>(Assert.IsType<GetMapInfo_S2C>(client.Received[0]).mapData);
        var layers = map.listMapLayerInfo;
        foreach (var message in client.Received)
        {
            if (message is GetMapLayerInfo_S2C layer)
                map.AddMapLayerInfo(Common.StringToRecord<MapLayerInfo>(layer.mapLayerData));
            (message as GetNpcInfo_S2C)?.listNpcData.ForEach(text => Add(layers[^1].listNpcInfo, text));
            (message as GetMonsterGroupInfo_S2C)?.listMGData.ForEach(text => Add(layers[^1].listMGInfo, text));
            (message as GetTraInfo_S2C)?.listTraData.ForEach(text => Add(layers[^1].listTraInfo, text));
        }

        return map;

        static void Add<T>(List<T> list, string text) where T : TextRecord, new() =>
            list.Add(Common.StringToRecord<T>(text));
    }
}
