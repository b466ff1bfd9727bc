/*
 * Turns a map record into pooled objects: layers, ramp triggers, monster groups, characters and
 * gates, each kind in its own list under its own scene node. Created makes the lists, so it has to
 * run before Init fills them or Hide empties them. Init first updates the map's move info and the
 * current layer, then builds. When characters are finished, an event takes down just those and
 * updates the move info again, without a rebuild.
 */
namespace Client;

/// <summary>
/// Builds the world from a map's records, knows the layer that the avatar is on, and takes it all down again.
/// </summary>
public sealed class GameMapController : Component
{
    Node tranNodeMap = null!;
    Node? goWater;

    public static GameMapController Instance => Scene.First<GameMapController>();

    /// <summary>The map on show. It outlasts <see cref="Hide"/>.</summary>
    public MapInfo mapInfo { get; set; } = new();

    public MapLayerInfo? curMapLayerInfo { get; private set; }

    public PooledList<MapLayerController> listMapLayerCtrl { get; private set; } = null!;

    public PooledList<SlopeController> listSlopeCtrl { get; private set; } = null!;

    public PooledList<MonsterGroupController> listMGCtrl { get; private set; } = null!;

    public PooledList<NpcObjController> listNpcCtrl { get; private set; } = null!;

    public PooledList<TransmitController> listTraCtrl { get; private set; } = null!;

    static List<int> FinishedNpcs => GameModule.Instance.otherInfo.listFinishNpcId;

    List<MapLayerInfo> Layers => mapInfo.listMapLayerInfo;

    public void Init(MapInfo? mapInfo)
    {
        // A null argument keeps the map already held, whereas a map of id 0 replaces it before the
        // tip ends the build.
        this.mapInfo = mapInfo ?? this.mapInfo;
        if (mapInfo == null || mapInfo.id == 0)
        {
            PoolModule.Instance.ShowUIClickTips(mapInfo == null ? "地图加载出错3" : "地图加载出错1");
            return;
        }

        mapInfo.UpdateCanMoveInfo(FinishedNpcs);
        UpdateCurMapLayerInfo();
        listMapLayerCtrl.Fill(Layers, (ctrl, layer) => ctrl.Build(layer));
        // Hide leaves the water standing, so it is taken from the pool only while none is held. If
        // the pool gave null, the next Init tries again.
        goWater ??= PlaceWater();
        UpdateListSlopeObj();
        UpdateListMGObj();
        UpdateListNpcObj();
        UpdateListTraObj();
    }

    /// <summary>The layer at the role's stored height; failing that the lowest one below it, or the first.</summary>
    public void UpdateCurMapLayerInfo()
    {
        // The cast cuts toward zero, so a height of 2.9 looks for a layer at 2.
        var y = (int)GameModule.Instance.roleInfo.pos.Y;
        // With layers at 0, 3 and 8 and no match for 5, the one at 0 is chosen. A map without
        // layers keeps the former value.
        curMapLayerInfo = mapInfo.GetMapLayerInfoByY(y)
            ?? Layers.Where(layer => layer.layerPosY < y).MinBy(layer => layer.layerPosY)
            ?? Layers.FirstOrDefault()
            ?? curMapLayerInfo;
    }

    /// <summary>
    /// Searches the objects in the list, not the map's records, so it gives null after Hide.
    /// </summary>
    public NpcObjController? GetNpcCtrlById(int id_npc) => listNpcCtrl.FirstOrDefault(npc => npc.npcInfo.id == id_npc);

    /// <summary>Takes down all but the water.</summary>
    public void Hide()
    {
        ClearListMapCtrl();
        ClearListSlopeCtrl();
        ClearListMGCtrl();
        ClearListNpcCtrl();
        ClearListTraCtrl();
    }

    protected override void Created()
    {
        tranNodeMap = Scene.Find("NodeMap");
        listMapLayerCtrl = new(tranNodeMap, "MapLayerCtrl", PoolType.GameObj);
        listSlopeCtrl = new(Scene.Find("NodeSlope"), "SlopeObj", PoolType.GameObj);
        listMGCtrl = new(Scene.Find("NodeMonsterGroup"), "MonsterGroupObj", PoolType.GameObj);
        listNpcCtrl = new(Scene.Find("NodeNpc"), "NpcObj", PoolType.GameObj);
        listTraCtrl = new(Scene.Find("NodeTra"), "TransmitObj", PoolType.GameObj);
        this.Listen(EventListenerType.Loading_Start, Hide);
        this.Listen(EventListenerType.UpdateFinishNpcId, OnUpdateFinishNpcId);
    }

    Node? PlaceWater()
    {
        var water = PoolModule.Instance.GetPoolObj("Water", PoolType.GameObj, tranNodeMap);
        // Half the size centres the water: a map of 40 by 60 puts it at x 20 and z 30.
        water?.Position = new(mapInfo.mapSize.X / 2, -1, mapInfo.mapSize.Y / 2);
        water?.LocalScale = new(10, 1, 10);
        return water;
    }

    void UpdateListSlopeObj()
    {
        // Each ramp needs two triggers, one for each end, so the list is filled by hand and not by
        // Fill. Without the clearing, another Init would add a second set.
        ClearListSlopeCtrl();
        foreach (var slope in Layers.SelectMany(layer => layer.listSlopeInfo))
        {
            listSlopeCtrl.Add().Init(slope, SlopeController.Top);
            listSlopeCtrl.Add().Init(slope, SlopeController.Foot);
        }
    }

    void UpdateListMGObj() =>
        listMGCtrl.Fill(Layers.SelectMany(layer => layer.listMGInfo), (ctrl, group) => ctrl.Init(group));

    void UpdateListNpcObj() => listNpcCtrl.Fill(
        Layers.SelectMany(layer => layer.GetListShowNpcInfo(FinishedNpcs)), (ctrl, npc) => ctrl.Init(npc));

    void UpdateListTraObj() =>
        listTraCtrl.Fill(Layers.SelectMany(layer => layer.listTraInfo), (ctrl, gate) => ctrl.Init(gate));

    void ClearListMapCtrl() => listMapLayerCtrl.Clear();

    void ClearListSlopeCtrl() => listSlopeCtrl.Clear();

    void ClearListMGCtrl() => listMGCtrl.Clear();

    void ClearListNpcCtrl() => listNpcCtrl.Clear();

    void ClearListTraCtrl() => listTraCtrl.Clear();

    void OnUpdateFinishNpcId()
    {
        // ToList ends the query before the first Hide, so that hiding cannot disturb a list still
        // being enumerated.
        var finished = listNpcCtrl.Where(npc => FinishedNpcs.Contains(npc.npcInfo.id)).Reverse().ToList();
        finished.ForEach(npc => npc.Hide());
        if (finished.Count > 0)
            mapInfo.UpdateCanMoveInfo(FinishedNpcs);
    }
}
