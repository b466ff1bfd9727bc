/*
 * Switches between one map and the list of maps, and holds the state that the lists and the
 * picture draw from. Every change of view goes through SwitchType, which sets the visible nodes
 * and calls ShowWorld or ShowMap. ShowMap looks up mapInfo by curMapId and then redraws lists and
 * markers. Data that is not there yet leaves the loading text up, until OnUpdateMapInfo shows the
 * map again.
 */
namespace Client;

/// <summary>The big map: one map's picture with its markers and lists, or the list of the world's maps.</summary>
public sealed partial class UI_Map : Window
{
    const int MapPage = 0, WorldPage = 1;

    PooledList<Item_Button> listWorldItem = null!;
    /// <summary>
    /// Null while the chosen map's data is missing; Layers is then empty, so drawing code needs no
    /// check of its own.
    /// </summary>
    MapInfo? mapInfo;
    int curMapId;
    int curType;

    public static UI_Map Instance => Scene.First<UI_Map>();

    static BigMapController BigMap => BigMapController.Instance;

    List<MapLayerInfo> Layers => mapInfo?.listMapLayerInfo ?? [];

    Label textName => Find<Label>("BG/Title/TextTitle");
    RawImage rawImageMap => Find<RawImage>("NodePanel/NodeMap/RawImage");
    Node goLoading => Find("NodePanel/NodeMap/TextLoading");
    Node nodeMapItem => Find("NodePanel/NodeMap/RawImage/NodeItem");
    Node nodeWorld => Find("NodePanel/NodeWorld");
    Node nodeWorldItems => Find("NodePanel/NodeWorld/ScrollView/Viewport/Content");

    /// <summary>Opens on the page that it was closed on.</summary>
    public void Init(int id_map)
    {
        curMapId = id_map;
        rawImageMap.Picture = Common.LoadTexture("RenderTextureBigMap");
        SwitchType(curType);
    }

    public void SwitchType(int toType)
    {
        curType = toType;
        nodeWorld.Active = curType == WorldPage;
        Find("NodePanel/NodeMap").Active = Find("NodePanel/NodeMenu").Active = curType != WorldPage;
        Find<Label>("ButtonSwitch/Text").Text = curType == WorldPage ? "区域地图" : "世界地图";
        if (curType == WorldPage)
            ShowWorld();
        else
            ShowMap();
    }

    public void ClickSwitch()
    {
        AudioModule.PlayClick();
        // Swaps the two pages, 0 and 1, so a third page would need another way to switch.
        SwitchType(1 - curType);
    }

    public void OnUpdateMapInfo(int id)
    {
        // News of another map, or news that comes while the world list is open, must not change
        // the view.
        if (id == curMapId && curType == MapPage)
            SwitchType(MapPage);
    }

    public void ClearAll()
    {
        Array.ForEach(lists, list => list.Clear());
        listWorldItem.Clear();
    }

    public override void Hide()
    {
        BigMap.Leave();
        base.Hide();
    }

    protected override void Created()
    {
        // One pool for each page, in the order of GateList, CharacterList and SpeciesList, which
        // index this array.
        lists = [.. Enumerable.Range(0, 3).Select(page => new PooledList<Item_Button>(ListOf(page).Content))];
        listWorldItem = new(nodeWorldItems);
        listMapPoint = new(nodeMapItem);
        // Set after the lists are made, since UpdatePage clears them.
        scPageMenu.actionChoose = UpdatePage;
        this.Listen<int>(EventListenerType.UpdateMapInfo, OnUpdateMapInfo);
    }

    void ShowWorld()
    {
        textName.Text = "世界地图";
        listWorldItem.Fill(ClientMapModule.Instance.listMapName, (button, map) => button.Init(1, map.name, () =>
        {
            // Set before the switch, because ShowMap looks the map up by this id. The request goes
            // out even if the data is already here, and the page meanwhile shows what there is.
            curMapId = map.id;
            SwitchType(MapPage);
            ClientMapModule.Instance.GetMapInfo_C2S(map.id);
        }));
    }

    void ShowMap()
    {
        mapInfo = ClientMapModule.Instance.GetMapInfoById(curMapId);
        goLoading.Active = mapInfo == null;
        if (mapInfo == null)
        {
            BigMap.Hide();
        }
        else
        {
            // Comes before the markers, whose positions are worked out from the big map's node and
            // camera.
            BigMap.Init(mapInfo);
            textName.Text = mapInfo.mapName;
        }
        // Also runs without map data, to clear away the rows and markers of the map shown before.
        UpdatePage();
        UpdateMapItems();
    }

    static void AskToTeleport(TransmitInfo gate, string place)
    {
        // Checked at the click and not when the row or marker is made, so a gate opened since then
        // works at once.
        if (GameModule.Instance.otherInfo.IsOpenTraId(gate.id))
            PoolModule.Instance.ShowUIConfirm("是否移动到\n该传送位置", Teleport);
        else
            PoolModule.Instance.ShowUIClickTips("该传送未解锁\n前往触发可解锁");

        void Teleport() => ClientInfoModule.Instance.SetRolePos_C2S(ClientInfoModule.ToPlace, place);
    }
}
