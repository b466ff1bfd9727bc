namespace Client;

// The current layer, its elevation and thickness, and the repair that follows every edit.
public sealed partial class MakeMapController
{
    public const int HighestLayer = 20;
    public const int ThickestLayer = 4;

    public MapLayerInfo curMakeLayerInfo { get; private set; } = new();

    MapLayerController? CurrentView => ViewOf(curMakeLayerInfo);

    public int GetCurMapLayerIndex() => Math.Max(Layers.FindIndex(layer => layer.id == curMakeLayerInfo.id), 0);

    public void ChangeCurMapLayer(int numChange)
    {
        var index = Math.Clamp(GetCurMapLayerIndex() + numChange, 0, Math.Max(Layers.Count - 1, 0));
        if (index == GetCurMapLayerIndex())
            return;
        FinishCurDoing();
        curMakeLayerInfo = Layers[index];
        EventCenter.BroadCast(EventListenerType.ChangeCurMapLayer);
    }

    public void ChangeMapLayerY(int numChange)
    {
        curMakeLayerInfo.layerPosY = Math.Clamp(curMakeLayerInfo.layerPosY + numChange, 0, HighestLayer);
        FinishReshaping(EventListenerType.ChangeMapLayerY);
    }

    /// <summary>A layer is not made thicker than reaches the ground, which lies at -1.</summary>
    public void ChangeMapLayerHeight(int numChange)
    {
        var layer = curMakeLayerInfo;
        layer.layerHeight = Math.Clamp(Math.Min(layer.layerPosY + 1, layer.layerHeight + numChange), 1, ThickestLayer);
        FinishReshaping(EventListenerType.ChangeMapLayerHeight);
    }

    /// <summary>Repairs every layer. Those that it changes are redrawn and have to be saved.</summary>
    public void CheckListMapLayer()
    {
        foreach (var layer in Layers.Where(Repair))
        {
            AddListChangeLayerInfo(layer);
            ViewOf(layer)?.UpdateByChangeInfo();
        }
    }

    public void UpdateCurMapLayerCtrl()
    {
        CurrentView?.UpdateByChangeInfo();
        CheckListMapLayer();
    }

    /// <summary>Repairs one layer, and takes the slopes that it loses off the screen's list.</summary>
    bool Repair(MapLayerInfo layer)
    {
        var isTurnedBack = TurnBackUnsoundSlopes(layer);
        var slopes = layer.listSlopeInfo.ToList();
        var changed = layer.CheckMapLayer(mapInfo) | isTurnedBack;
        if (layer == curMakeLayerInfo)
        {
            foreach (var lost in slopes.Except(layer.listSlopeInfo).Where(slope => slope != curChooseSlopeInfo))
                EditorScreen?.DeleteSlope(lost);
        }
        return changed;
    }

    // The slopes go first, or the repair would judge them by the layer's old figures.
    void FinishReshaping(EventListenerType change)
    {
        FitSlopesToLayer();
        CheckListMapLayer();
        AddListChangeLayerInfo(curMakeLayerInfo);
        EventCenter.BroadCast(change);
    }

    void FinishEdit()
    {
        AddListChangeLayerInfo(curMakeLayerInfo);
        UpdateCurMapLayerCtrl();
    }

    MapLayerController? ViewOf(MapLayerInfo layer) =>
        listMapLayerCtrl.FirstOrDefault(view => view.layerInfo.id == layer.id);

    void OnChangeCurMapLayer()
    {
        if (CurrentView is { } view)
            goPlane?.Position = goPlane.Position with { Y = view.Node.Position.Y };
    }

    void OnChangeMapLayerY()
    {
        if (CurrentView is { } view)
            view.Node.Position = view.Node.Position with { Y = curMakeLayerInfo.layerPosY };
        OnChangeCurMapLayer();
    }

    void OnChangeMapLayerHeight() => CurrentView?.UpdateByChangeInfo();
}
