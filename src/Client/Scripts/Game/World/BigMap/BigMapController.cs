namespace Client;

/// <summary>Builds a copy of a map in a far corner of the scene, and moves the camera that pictures it.</summary>
public sealed class BigMapController : Component
{
    const float camera_near = 8, camera_far = 30, StartSize = 20;
    const float PanMin = 5, PanMax = 45;

    static readonly Vector3 StartPosition = new(25, 10, 25);

    PooledList<MapLayerController> listMapLayerCtrl = null!;
    PooledList<TransmitController> listTraCtrl = null!;
    MapInfo? mapInfo;

    public static BigMapController Instance => Scene.First<BigMapController>();

    public Camera camera { get; private set; } = null!;

    /// <summary>The origin of the copy.</summary>
    public Node tranNodeMap { get; private set; } = null!;

    public void Init(MapInfo? mapInfo)
    {
        ClearListTraCtrl();
        this.mapInfo = mapInfo;
        if (mapInfo == null)
        {
            ClearListMapCtrl();
            PoolModule.Instance.ShowUIClickTips("地图加载出错2");
            return;
        }

        Copy(mapInfo, refresh: false);
        UpdateListTraObj();
    }

    /// <summary>
    /// Builds the copy behind a loading screen and has its picture readied there, so that the big map opens on tiles
    /// that stand and are merged already.
    /// </summary>
    public void StockFor(MapInfo? map)
    {
        if (map == null)
            return;
        Copy(map, refresh: true);
        camera.RenderTarget?.IsExpected = true;
    }

    public void Hide()
    {
        ClearListMapCtrl();
        ClearListTraCtrl();
    }

    /// <summary>Takes the gates away and leaves the copy standing, for the next opening.</summary>
    public void Leave() => ClearListTraCtrl();

    public void UpdateListTraObj() => listTraCtrl.Fill(
        mapInfo?.listMapLayerInfo.SelectMany(layer => layer.listTraInfo) ?? [], (copy, gate) => copy.Init(gate));

    public void ClearListMapCtrl() => listMapLayerCtrl.Clear();

    public void ClearListTraCtrl() => listTraCtrl.Clear();

    /// <summary>Pans, the faster the closer the view is.</summary>
    public void MoveCamera(float delta_x, float delta_z)
    {
        var speed = MathF.Max(camera_far + 1 - camera.OrthographicSize, 0.1f);
        var to = camera.Node.LocalPosition + speed * new Vector3(delta_x, 0, delta_z);
        camera.Node.LocalPosition = new(Math.Clamp(to.X, PanMin, PanMax), to.Y, Math.Clamp(to.Z, PanMin, PanMax));
        UI_Map.Instance.UpdateMapItemsPos();
    }

    public void ScaleCamera(float delta_y)
    {
        camera.OrthographicSize = Math.Clamp(camera.OrthographicSize + delta_y, camera_near, camera_far);
        UI_Map.Instance.UpdateMapItemsPos();
    }

    /// <summary>Where a point of the copy shows, measured from the middle of the picture.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPos) =>
        new(camera.WorldToScreen(worldPos).XY() - camera.Size / 2, 0);

    protected override void Created()
    {
        camera = Scene.Find("NodeBigMap/BigMapCamera").Get<Camera>();
        tranNodeMap = Scene.Find("NodeBigMap/NodeBig");
        listMapLayerCtrl = new(tranNodeMap, "MapLayerCtrl", PoolType.GameObj);
        listTraCtrl = new(Scene.Find("NodeBigMap/NodeBigTra"), "TransmitObj", PoolType.GameObj);
    }

    /// <param name="refresh">Brings a copy of the same layers up to date, for an editor may have changed them.</param>
    void Copy(MapInfo map, bool refresh)
    {
        (camera.Node.LocalPosition, camera.OrthographicSize) = (StartPosition, StartSize);
        if (!IsCopyOf(map))
        {
            listMapLayerCtrl.Fill(map.listMapLayerInfo, (copy, layer) => copy.Build(layer));
            return;
        }

        // Tiles that still stand right are left alone, and so stay merged.
        if (refresh)
        {
            foreach (var copy in listMapLayerCtrl)
                copy.UpdateByChangeInfo();
        }
    }

    // A map that comes again from the server is a new record, and so is copied afresh.
    bool IsCopyOf(MapInfo map)
    {
        var layers = map.listMapLayerInfo;
        if (listMapLayerCtrl.Count != layers.Count)
            return false;
        var index = 0;
        foreach (var copy in listMapLayerCtrl)
        {
            if (copy.layerInfo != layers[index] || copy.Node.LocalPosition.Y != layers[index].layerPosY)
                return false;
            index++;
        }
        return true;
    }
}
