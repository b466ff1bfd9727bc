namespace Client;

// What follows from the layer's place among the others: its walkable cells, and the repair before it is saved.
public sealed partial class MapLayerInfo
{
    /// <summary>Marks the land that no obstacle, covering layer or blocking character takes up.</summary>
    public void UpdateListCanMoveInfo(MapInfo mapInfo, List<int> listFinishNpcId)
    {
        var covering = CoveringLayers(mapInfo);
        listCanMoveInfo = listMapInfo.ConvertAll(row => new List<int>(new int[row.Count]));
        foreach (var cell in listMapInfo.Cells())
        {
            if (HasLand(cell) && listObsInfo.At(cell) <= 0 && !IsBuried(cell, covering))
                listCanMoveInfo.TrySet(cell, 1);
        }

        foreach (var slope in covering.SelectMany(layer => layer.listSlopeInfo))
        {
            foreach (var cell in slope.listPos.Select(Cell.Of))
            {
                if (!slope.CheckPosInSlope(cell.AtHeight(layerPosY)))
                    listCanMoveInfo.TrySet(cell, 0);
            }
        }

        foreach (var npc in GetListShowNpcInfo(listFinishNpcId).Where(npc => !npc.canPass && npc.pos.Y == layerPosY))
            listCanMoveInfo.TrySet(Cell.Of(npc.pos), 0);
    }

    /// <summary>
    /// Removes unsound slopes, the land under the others, and decals and obstacles without open ground.
    /// </summary>
    /// <returns>Whether anything changed.</returns>
    public bool CheckMapLayer(MapInfo mapInfo)
    {
        var covering = CoveringLayers(mapInfo);
        var changed = RemoveUnsoundSlopes(mapInfo);
        changed |= Clear(listMapInfo, listSlopeInfo.SelectMany(slope => slope.listPos).Select(Cell.Of).Where(HasLand));
        changed |= Clear(listDecalInfo, Occupied(listDecalInfo).Where(LacksOpenGround));
        changed |= Clear(
            listObsInfo,
            Occupied(listObsInfo).Where(cell => !IsObstacle(listObsInfo.At(cell)) || LacksOpenGround(cell)));
        return changed;

        bool LacksOpenGround(Cell cell) => listMapInfo.At(cell) == 0 || IsBuried(cell, covering);
    }

    /// <summary>Removes the characters that are filed under another layer.</summary>
    /// <returns>Whether there were any.</returns>
    public bool CheckNpc()
    {
        var strays = listNpcInfo.FindAll(npc => npc.id_maplayer != id);
        foreach (var npc in Enumerable.Reverse(strays))
        {
            Log.Error("Error, Npc设置有误, id_npc = " + Common.IntToString(npc.id));
            listNpcInfo.Remove(npc);
        }
        return strays.Count > 0;
    }

    /// <summary>The other layers within whose body this layer's surface lies, their undersides included.</summary>
    List<MapLayerInfo> CoveringLayers(MapInfo mapInfo) => mapInfo.listMapLayerInfo.FindAll(other =>
        other.id != id && other.layerPosY - other.layerHeight <= layerPosY && layerPosY <= other.layerPosY);

    // From the last to the first, so that of two overlapping slopes the older one stays.
    bool RemoveUnsoundSlopes(MapInfo mapInfo)
    {
        var before = listSlopeInfo.Count;
        for (var index = before - 1; index >= 0; index--)
        {
            if (!listSlopeInfo[index].CheckSlopeInfo(mapInfo))
                listSlopeInfo.RemoveAt(index);
        }
        return listSlopeInfo.Count < before;
    }

    static bool IsBuried(Cell cell, List<MapLayerInfo> covering) => covering.Exists(layer => layer.HasLand(cell));

    static IEnumerable<Cell> Occupied(List<List<int>> grid) => grid.Cells().Where(cell => grid.At(cell) != 0);

    static bool Clear(List<List<int>> grid, IEnumerable<Cell> cells)
    {
        var changed = false;
        foreach (var cell in cells)
            changed |= grid.TrySet(cell, 0);
        return changed;
    }
}
