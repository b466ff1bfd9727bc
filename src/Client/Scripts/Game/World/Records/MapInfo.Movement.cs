namespace Client;

// Where one can stand and step. Cells outside a grid count as blocked.
public sealed partial class MapInfo
{
    /// <summary>How far a mover may leave its cell's centre toward a blocked neighbour.</summary>
    const float Leeway = 0.25f;

    public void UpdateCanMoveInfo(List<int> listFinishNpcId) =>
        listMapLayerInfo.ForEach(layer => layer.UpdateListCanMoveInfo(this, listFinishNpcId));

    /// <summary>
    /// A step held back at blocked side neighbours. Each axis is judged alone, so movers slide along walls.
    /// </summary>
    public Vector3 CheckMovePos(MapLayerInfo? mlInfo, Vector3 stPos, Vector3 edPos)
    {
        if (mlInfo == null)
            return stPos;

        var cell = Cell.Nearest(stPos);
        return new(HoldBack(edPos.X, cell.I, new(1, 0)), mlInfo.layerPosY, HoldBack(edPos.Z, cell.J, new(0, 1)));

        float HoldBack(float target, int centre, Cell axis)
        {
            if (target < centre - Leeway && !mlInfo.IsWalkable(cell - axis))
                return centre - Leeway;
            if (target > centre + Leeway && !mlInfo.IsWalkable(cell + axis))
                return centre + Leeway;
            return target;
        }
    }

    /// <summary>The first walkable neighbour of a blocked position; in any other case the position itself.</summary>
    public Vector3 GetNearCanMovePos(MapLayerInfo? mlInfo, Vector3 pos)
    {
        var cell = Cell.Of(pos);
        if (mlInfo == null || mlInfo.IsWalkable(cell))
            return pos;

        foreach (var step in Cell.Steps)
        {
            if (mlInfo.IsWalkable(cell + step))
                return (cell + step).AtHeight(mlInfo.layerPosY);
        }
        return pos;
    }

    /// <summary>Both points are at one height, and every cell of the rectangle between them is walkable.</summary>
    public bool CheckTwoPosCanLineMove(Vector3 stPos, Vector3 edPos)
    {
        if (stPos.Y != edPos.Y || GetMapLayerInfoByY((int)stPos.Y) is not { } layer)
            return false;

        var (first, last) = (Cell.Of(Vector3.Min(stPos, edPos)), Cell.Of(Vector3.Max(stPos, edPos)));
        for (var j = first.J; j <= last.J; j++)
        {
            for (var i = first.I; i <= last.I; i++)
            {
                if (!layer.IsWalkable(new(i, j)))
                    return false;
            }
        }
        return true;
    }
}
