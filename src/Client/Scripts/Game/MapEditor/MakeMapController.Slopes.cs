namespace Client;

// The chosen slope. A new one joins its layer only when it is committed; one from the list is the layer's own.
public sealed partial class MakeMapController
{
    readonly Dictionary<SlopeInfo, int> waysBeforeTurning = [];
    (Vector3 Pos, int Way) whenChosen;

    public SlopeInfo? curChooseSlopeInfo { get; private set; }

    /// <summary>The marker on the chosen slope's top cell, if it has a place.</summary>
    public PooledList<MakeMapClipController> listClipCtrl2 { get; private set; } = null!;

    List<SlopeInfo> Slopes => curMakeLayerInfo.listSlopeInfo;

    public Vector3 AddCtrl2(Vector3 worldPos) => Mark(listClipCtrl2, worldPos);

    public void ClearListClipCtrl2() => listClipCtrl2.Clear();

    /// <summary>Chooses a slope, with its top at a point. Without one it cannot be dragged or committed.</summary>
    public void ChooseSlope(SlopeInfo slopeInfo, Vector3? top)
    {
        (curChooseSlopeInfo, whenChosen) = (slopeInfo, (slopeInfo.pos, slopeInfo.way));
        if (top is { } point)
            Put(slopeInfo, AddCtrl2(point));
    }

    public void MoveCtrl2(Vector3 worldPos)
    {
        var cell = MapPicker.CellAt(worldPos);
        if (curChooseSlopeInfo is { } slope && listClipCtrl2.Count > 0 && cell != Cell.Of(slope.pos))
            Put(slope, cell.AtHeight(slope.pos.Y));
    }

    /// <summary>
    /// A quarter turn. Nothing is repaired: the direction that fits may be several turns away. One that is not
    /// chosen remembers where it faced, so that the next repair turns it back rather than drop it.
    /// </summary>
    public void TurnSlope(SlopeInfo slopeInfo)
    {
        if (slopeInfo != curChooseSlopeInfo && Slopes.Contains(slopeInfo))
            waysBeforeTurning.TryAdd(slopeInfo, slopeInfo.way);
        slopeInfo.way = (slopeInfo.way + 1) % 4;
        Put(slopeInfo, slopeInfo.pos);
        if (Slopes.Contains(slopeInfo))
            ShowUnrepairedEdit();
    }

    /// <summary>Commits the chosen slope. If it cannot be built where it is, nothing changes.</summary>
    public bool ChangeMapInfoBySlopeInfo()
    {
        if (curChooseSlopeInfo is not { } slope || listClipCtrl2.Count == 0 || !slope.CheckSlopeInfo(mapInfo))
            return false;
        var isChanged = !Slopes.Contains(slope) || (slope.pos, slope.way) != whenChosen;
        if (!Slopes.Contains(slope))
            Slopes.Add(slope);
        EditorScreen?.FinishSlope(slope);
        EndSlopeChoice();
        if (isChanged)
            FinishEdit();
        return true;
    }

    /// <summary>
    /// The player moves on, and the chosen slope is committed. If that fails, a new one is dropped, and one of the
    /// layer's goes back to where it was.
    /// </summary>
    public void FinishCurDoing()
    {
        if (curChooseSlopeInfo is not { } slope || ChangeMapInfoBySlopeInfo())
            return;
        EndSlopeChoice();
        if (!Slopes.Contains(slope))
        {
            EditorScreen?.DeleteSlope(slope);
            return;
        }

        // Back as it was chosen, and so as it was last recorded: a turn while chosen has recorded the layer already.
        slope.way = whenChosen.Way;
        Put(slope, whenChosen.Pos with { Y = curMakeLayerInfo.layerPosY });
        EditorScreen?.FinishSlope(slope);
        CurrentView?.UpdateByChangeInfo();
    }

    /// <summary>
    /// Gives the slopes the shape that the server will keep and the next visit find: the chosen one committed, or
    /// let go, and every layer repaired. False if a slope had to go back to how it was, or be dropped.
    /// </summary>
    bool SettleSlopes()
    {
        var asLeft = SlopeFigures();
        FinishCurDoing();
        CheckListMapLayer();
        return asLeft.IsSubsetOf(SlopeFigures());
    }

    HashSet<(SlopeInfo, Vector3, int)> SlopeFigures() =>
    [
        .. Layers.SelectMany(layer => layer.listSlopeInfo).Append(curChooseSlopeInfo).OfType<SlopeInfo>()
            .Select(slope => (slope, slope.pos, slope.way)),
    ];

    /// <summary>True if a slope of the layer had to turn back.</summary>
    bool TurnBackUnsoundSlopes(MapLayerInfo layer)
    {
        var isTurned = false;
        foreach (var slope in layer.listSlopeInfo.Where(slope => slope != curChooseSlopeInfo).ToList())
        {
            if (!waysBeforeTurning.Remove(slope, out var way) || slope.CheckSlopeInfo(mapInfo))
                continue;
            (slope.way, isTurned) = (way, true);
            slope.UpdateInfo(layer);
            EditorScreen?.UpdateSlope(slope);
        }
        return isTurned;
    }

    public void DeleteSlopeInfo(SlopeInfo slopeInfo)
    {
        if (slopeInfo == curChooseSlopeInfo)
            EndSlopeChoice();
        if (Slopes.FindLastIndex(slope => slope.id == slopeInfo.id) is >= 0 and var index)
            Slopes.RemoveAt(index);
        FinishEdit();
        EditorScreen?.DeleteSlope(slopeInfo);
    }

    void EndSlopeChoice()
    {
        curChooseSlopeInfo = null;
        ClearListClipCtrl2();
    }

    void ForgetSlopes()
    {
        EndSlopeChoice();
        waysBeforeTurning.Clear();
    }

    void FitSlopesToLayer()
    {
        foreach (var slope in Slopes.Append(curChooseSlopeInfo).OfType<SlopeInfo>())
            Put(slope, slope.pos with { Y = curMakeLayerInfo.layerPosY });
    }

    /// <summary>Derives a slope for its top cell, and has its row and its marker follow.</summary>
    void Put(SlopeInfo slope, Vector3 top)
    {
        slope.pos = top;
        slope.UpdateInfo(curMakeLayerInfo);
        EditorScreen?.UpdateSlope(slope);
        if (slope == curChooseSlopeInfo && listClipCtrl2 is [var marker, ..])
            marker.Follow(slope);
    }

    void ShowUnrepairedEdit()
    {
        AddListChangeLayerInfo(curMakeLayerInfo);
        CurrentView?.UpdateByChangeInfo();
    }
}
