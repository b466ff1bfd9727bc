/*
 * Runs an editing session on one map. Init repairs the layers, frames the camera, swaps the fog,
 * shows the screen and lays the sheets and layer views; Hide undoes this and returns the sheets to
 * the pool. In between, strokes and slope edits share mapInfo, curMakeLayerInfo and the marker
 * lists made in Created. A new map must be put into mapInfo after the old session is hidden and
 * before Init runs.
 */
namespace Client;

/// <summary>The map editor's working state. It edits the map cache's own records in place, and shows them.</summary>
public sealed partial class MakeMapController : Component
{
    /// <summary>The side of the square that the templates of the ground and the pick plane are.</summary>
    const float SheetSide = 10;

    static readonly Between EditorFog = new(50, 110);

    Node tranNodeMap = null!;
    Node? goDi;
    Node? goPlane;
    Between? worldFog;
    bool isOpen;

    public static MakeMapController Instance => Scene.First<MakeMapController>();

    /// <summary>The map being edited, which the editor's loading hands over.</summary>
    public MapInfo mapInfo { get; set; } = new();

    public int width { get; private set; }

    public int height { get; private set; }

    public PooledList<MapLayerController> listMapLayerCtrl { get; private set; } = null!;

    static Camera MainCamera => GameController.Instance.mainCamera.Get<Camera>();

    static UI_MakeMap? EditorScreen => Scene.TryFirst<UI_MakeMap>();

    List<MapLayerInfo> Layers => mapInfo.listMapLayerInfo;

    public void Init()
    {
        // Does nothing if the loading has already closed the last session. If one were still open,
        // this would also replace the mapInfo just handed over.
        Hide();
        if (mapInfo.id == 0)
        {
            PoolModule.Instance.ShowUIClickTips("地图编辑器加载出错");
            return;
        }

        CheckListMapLayer();
        (width, height) = ((int)mapInfo.mapSize.X, (int)mapInfo.mapSize.Y);
        MainCameraController.Instance.SetMakeMapCamera(width, height);
        (isOpen, worldFog, MainCamera.Fog) = (true, MainCamera.Fog, EditorFog);
        curMakeLayerInfo = Layers.FirstOrDefault() ?? new();
        PoolModule.Instance.ShowUI<UI_MakeMap>();

        goDi = LaySheet("MakeMapDi", -1);
        goPlane = LaySheet(MapPicker.PlaneName, curMakeLayerInfo.layerPosY);
        listMapLayerCtrl.Fill(Layers, (view, layer) => view.Build(layer));
    }

    /// <summary>Takes the editor down and forgets what was not saved. Every loading does this.</summary>
    public void Hide()
    {
        // With no session open, going on would put an outdated or empty worldFog on the camera.
        if (!isOpen)
            return;
        (isOpen, MainCamera.Fog) = (false, worldFog);
        EditorScreen?.Hide();
        ClearListClipCtrl();
        ForgetSlopes();
        EndGroupChoice();
        listMapLayerCtrl.Clear();
        // sentLayers is kept, because answers still to come are matched to it by order. If one
        // reports a failure, AddListChangeLayerInfo ignores a layer that is not in the open map.
        listChangeMapLayerInfo.Clear();
        foreach (var sheet in new[] { goDi, goPlane }.OfType<Node>())
            PoolModule.Instance.putPoolObj(sheet);
        (goDi, goPlane, mapInfo, curMakeLayerInfo) = (null, null, new(), new());
        (curChooseClipType, curChooseClipId) = (MapClipType.Null, 0);
    }

    protected override void Created()
    {
        tranNodeMap = Scene.Find("NodeMap");
        listMapLayerCtrl = new(tranNodeMap, "MapLayerCtrl", PoolType.GameObj);
        (listClipCtrl, listClipCtrl2, listClipCtrl5) = (NewMarkers(), NewMarkers(), NewMarkers());
        this.Listen(EventListenerType.ChangeCurMapLayer, OnChangeCurMapLayer);
        this.Listen(EventListenerType.ChangeMapLayerY, OnChangeMapLayerY);
        this.Listen(EventListenerType.ChangeMapLayerHeight, OnChangeMapLayerHeight);
        this.Listen<int, int>(EventListenerType.UpdateMapLayerInfo, (_, _) => KeepOwnLayers());
        // Layers left from an earlier connection must leave the queue, or the next answers would
        // be matched to the wrong ones.
        this.Listen(EventListenerType.Handle_OK, GiveUpSentLayers);
        this.Listen(EventListenerType.Loading_Start, Hide);

        PooledList<MakeMapClipController> NewMarkers() => new(tranNodeMap, MakeMapClipController.Key, PoolType.GameObj);
    }

    Node? LaySheet(string key, float y)
    {
        var sheet = PoolModule.Instance.GetPoolObj(key, PoolType.Model, tranNodeMap);
        sheet?.LocalScale = new(width / SheetSide, 1, height / SheetSide);
        // Cell centres lie on whole numbers, and width / 2 drops the remainder: 20 cells centre on
        // 9.5 and span -0.5 to 19.5, while 21 also centre on 9.5 but span -1 to 20.
        sheet?.Position = new(width / 2 - 0.5f, y, height / 2 - 0.5f);
        return sheet;
    }
}
