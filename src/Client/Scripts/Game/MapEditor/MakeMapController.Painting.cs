namespace Client;

// Strokes: cells are marked while the pointer is down, and written when it is lifted.
public sealed partial class MakeMapController
{
    /// <summary>The paint tool; <see cref="MapClipType.Null"/> for none.</summary>
    public MapClipType curChooseClipType { get; set; }

    /// <summary>The map piece that the obstacle tool places.</summary>
    public int curChooseClipId { get; set; }

    /// <summary>The marked cells of the stroke in progress.</summary>
    public PooledList<MakeMapClipController> listClipCtrl { get; private set; } = null!;

    public void AddCtrl(Vector3 worldPos)
    {
        var (i, j) = MapPicker.CellAt(worldPos);
        if (GetMCCtrlByIJ(i, j) == null)
            Mark(listClipCtrl, worldPos);
    }

    public MakeMapClipController? GetMCCtrlByIJ(int i, int j) =>
        listClipCtrl.FirstOrDefault(marker => marker.i == i && marker.j == j);

    public void ClearListClipCtrl() => listClipCtrl.Clear();

    /// <summary>Writes the stroke into the current layer. False if some cell of it could not be written.</summary>
    public bool ChangeMapInfoByTouchUp(int curPageIndex, bool isAdd)
    {
        var layer = curMakeLayerInfo;
        var result = true;
        foreach (var marker in listClipCtrl.Reverse())
        {
            result &= (MakeMapPage)curPageIndex switch
            {
                MakeMapPage.Land or MakeMapPage.Decals =>
                    layer.SetMapItemInfo(curPageIndex, marker.i, marker.j, isAdd ? marker.type : MapClipType.Null),
                MakeMapPage.Obstacles => layer.SetMapItemInfoByObs(curChooseClipId, marker.i, marker.j),
                _ => false,
            };
        }

        ClearListClipCtrl();
        Repair(layer);
        FinishEdit();
        return result;
    }

    /// <summary>Puts a marker on the current layer's cell at a point, and gives the marker's position.</summary>
    Vector3 Mark(PooledList<MakeMapClipController> markers, Vector3 worldPos)
    {
        var (i, j) = MapPicker.CellAt(worldPos);
        var marker = markers.Add();
        marker.Init(i, j, curMakeLayerInfo.layerPosY, curChooseClipType);
        return marker.Node.LocalPosition;
    }
}
