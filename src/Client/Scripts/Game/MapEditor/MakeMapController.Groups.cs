namespace Client;

// Placing a group of wild monsters. The screen's page for them offers no tool.
public sealed partial class MakeMapController
{
    public MonsterGroupInfo? curChooseMGInfo { get; private set; }

    public PooledList<MakeMapClipController> listClipCtrl5 { get; private set; } = null!;

    /// <summary>Makes a group the chosen one, and stands it on the current layer's cell at a point.</summary>
    public void ChooseGroup(MonsterGroupInfo group, Vector3 worldPos)
    {
        EndGroupChoice();
        (curChooseMGInfo, group.id_maplayer, group.pos) = (group, curMakeLayerInfo.id, Mark(listClipCtrl5, worldPos));
    }

    /// <summary>Drags the chosen group to the cell at a point.</summary>
    public void MoveGroup(Vector3 worldPos)
    {
        if (curChooseMGInfo is { } group)
            ChooseGroup(group, worldPos);
    }

    /// <summary>Commits the chosen group. If its cell cannot be walked on, nothing changes.</summary>
    public bool ChangeMapInfoByMGInfo()
    {
        // Painting does not keep the walkable cells up to date.
        mapInfo.UpdateCanMoveInfo([]);
        if (curChooseMGInfo is not { } group || !group.CheckMGInfo(mapInfo))
            return false;
        if (!curMakeLayerInfo.listMGInfo.Contains(group))
            curMakeLayerInfo.listMGInfo.Add(group);
        EndGroupChoice();
        FinishEdit();
        return true;
    }

    public void DeleteGroup(MonsterGroupInfo group)
    {
        if (group == curChooseMGInfo)
            EndGroupChoice();
        curMakeLayerInfo.listMGInfo.Remove(group);
        FinishEdit();
    }

    void EndGroupChoice()
    {
        curChooseMGInfo = null;
        listClipCtrl5.Clear();
    }
}
