/*
 * Keeps one pool of terrain layers, and hangs on those layers the slopes, monster groups, NPCs and
 * gates that the server sends in messages of their own. A layer is pooled first and then added to
 * its map, if ClientMapModule already holds that map. The other four kinds go through
 * ReadWithLayers, which looks their layer up in the pool, so a layer has to arrive before its
 * contents. Saving runs the other way: the layer is turned into text and sent, and the answer goes
 * on to MakeMapController.
 */
namespace Client;

/// <summary>Caches the terrain layers, and files the slopes, wild groups, NPCs and gates that follow them.</summary>
public sealed class ClientMapLayerModule : ClientFeatureModule<ClientMapLayerModule>
{
    public const string SaveFailed = "保存图层失败";

    /// <summary>The latest record of every layer received in this run: the very objects that the maps hold.</summary>
    public List<MapLayerInfo> listPoolMapLayerInfo { get; } = [];

    public override void Initialize()
    {
        NetMsg.ListenerMsg<GetMapLayerInfo_S2C>(OnGetMapLayerInfo_S2C);
        NetMsg.ListenerMsg<SaveMapLayerInfo_S2C>(OnSaveMapLayerInfo_S2C);
        NetMsg.ListenerMsg<GetSlopeInfo_S2C>(OnGetSlopeInfo_S2C);
        NetMsg.ListenerMsg<GetMonsterGroupInfo_S2C>(OnGetMonsterGroupInfo_S2C);
        NetMsg.ListenerMsg<GetNpcInfo_S2C>(OnGetNpcInfo_S2C);
        NetMsg.ListenerMsg<GetTraInfo_S2C>(OnGetTraInfo_S2C);
    }

    public void GetMapLayerInfo_C2S(int id_mapLayer) =>
        NetMsg.SendMsg(new GetMapLayerInfo_C2S { id_info = Role.id, id_mapLayer = id_mapLayer });

    /// <summary>False if the layer was not sent: no connection runs, or its text is too long for one frame.</summary>
    public bool SaveMapLayerInfo_C2S(MapLayerInfo info) => NetMsg.SendMsg(
        new SaveMapLayerInfo_C2S { id_info = Role.id, id_mapLayer = info.id, mapLayerData = info.InfoToString() });

    /// <summary>
    /// Null until the layer has been received, so callers have to handle a miss.
    /// </summary>
    public MapLayerInfo? GetMapLayerInfoById(int id_mapLayer) =>
        listPoolMapLayerInfo.Find(layer => layer.id == id_mapLayer);

    public MonsterGroupInfo? GetMonsterGroupInfoById(int id_maplayer, int id_mg) =>
        GetMapLayerInfoById(id_maplayer)?.listMGInfo.Find(group => group.id == id_mg);

    /// <summary>
    /// One above the highest slope id in use; gaps are not filled, so ids 2 and 5 give 6. The
    /// appended 0 keeps Max from throwing on an empty sequence, so a null layer or one without
    /// slopes gives 1.
    /// </summary>
    public int GetNewSlopeId(MapLayerInfo? layer) =>
        (layer?.listSlopeInfo ?? []).Select(slope => slope.id).Append(0).Max() + 1;

    void OnGetMapLayerInfo_S2C(GetMapLayerInfo_S2C reply)
    {
        if (Failed(reply, "OnGetMapLayerInfo_S2C 失败"))
            return;
        var layer = Common.StringToRecord<MapLayerInfo>(reply.mapLayerData);
        listPoolMapLayerInfo.Store(layer, held => held.id);
        // A layer whose map is not cached stays in the pool alone and is attached to nothing here.
        if (ClientMapModule.Instance.GetMapInfoById(layer.id_map) is { } map)
        {
            map.AddMapLayerInfo(layer);
            // UpdateMapInfo waits for the layer that completes the map. With a clientLayerCount of
            // 3, the first two layers raise just UpdateMapLayerInfo, and the third raises
            // UpdateMapInfo before it.
            if (map.listMapLayerInfo.Count == map.clientLayerCount)
                EventCenter.BroadCast(EventListenerType.UpdateMapInfo, map.id);
        }

        EventCenter.BroadCast(EventListenerType.UpdateMapLayerInfo, layer.id, layer.id_map);
    }

    void OnSaveMapLayerInfo_S2C(SaveMapLayerInfo_S2C reply)
    {
        if (!reply.Succeeded())
            Notice(SaveFailed);
        // The controller is told of success and failure alike, after the notice.
        MakeMapController.Instance.OnSaveAnswered(reply.Succeeded());
    }

    void OnGetSlopeInfo_S2C(GetSlopeInfo_S2C push)
    {
        if (Failed(push, "GetSlopeInfo_S2C 失败"))
            return;
        foreach (var (layer, slope) in ReadWithLayers<SlopeInfo>(push.listSlopeData, slope => slope.idMaplayer))
        {
            // The slope gets its layer before it is filed, so the list does not receive a slope
            // that has yet to see its layer.
            slope.UpdateInfo(layer);
            layer.listSlopeInfo.Store(slope, held => held.id);
        }
    }

    void OnGetMonsterGroupInfo_S2C(GetMonsterGroupInfo_S2C push)
    {
        if (Failed(push, "GetMonsterGroupInfo_S2C 失败"))
            return;
        foreach (var (layer, group) in ReadWithLayers<MonsterGroupInfo>(push.listMGData, group => group.id_maplayer))
            layer.listMGInfo.Store(group, held => held.id);
    }

    void OnGetNpcInfo_S2C(GetNpcInfo_S2C push)
    {
        if (Failed(push, "GetNpcInfo_S2C 失败"))
            return;
        foreach (var (layer, npc) in ReadWithLayers<NpcInfo>(push.listNpcData, npc => npc.id_maplayer))
            layer.listNpcInfo.Store(npc, held => held.id);
    }

    void OnGetTraInfo_S2C(GetTraInfo_S2C push)
    {
        if (Failed(push, "GetTraInfo_S2C 失败"))
            return;
        foreach (var (layer, gate) in ReadWithLayers<TransmitInfo>(push.listTraData, gate => gate.id_maplayer))
            layer.listTraInfo.Store(gate, held => held.id);
    }

    /// <summary>Reads each text and pairs it with its layer. A record that comes before its layer is dropped.</summary>
    IEnumerable<(MapLayerInfo, TRecord)> ReadWithLayers<TRecord>(List<string> texts, Func<TRecord, int> layerIdOf)
        where TRecord : TextRecord, new()
    {
        // Lazy: each record is parsed, matched and handed to the caller's loop before the next
        // text is read. The callers change the lists inside a layer, not the pool or the texts
        // being walked.
        foreach (var record in texts.Select(Common.StringToRecord<TRecord>))
        {
            if (GetMapLayerInfoById(layerIdOf(record)) is { } layer)
                yield return (layer, record);
        }
    }
}
