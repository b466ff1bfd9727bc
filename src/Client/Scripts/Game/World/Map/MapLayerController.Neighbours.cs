using static Client.MapClipWayType;

namespace Client;

// How a cell differs from those around it.
public sealed partial class MapLayerController
{
    static readonly (Cell Step, MapClipWayType Way)[] Sides =
        [(new(0, 1), WayUp), (new(1, 0), WayRight), (new(0, -1), WayDown), (new(-1, 0), WayLeft)];

    static readonly (Cell Step, MapClipWayType Way)[] Diagonals =
    [
        (new(1, 1), WayReturnUpRight), (new(1, -1), WayReturnRightDown),
        (new(-1, -1), WayReturnDownLeft), (new(-1, 1), WayReturnLeftUp),
    ];

    /// <summary>A cell's kind; none outside the grid, which is as wide as its first row.</summary>
    public static MapClipType GetMapClipTypeByIJ(List<List<int>> grid, int i, int j) =>
        j >= 0 && j < grid.Count && i >= 0 && i < grid[0].Count ? (MapClipType)grid[j][i] : MapClipType.Null;

    public static MapClipWayType GetDecalWayType(List<List<int>> quarters, int i, int j)
    {
        if (Differing(quarters, new(i, j), Sides) is not Way0 and var open)
            return open;

        // The sum of two or more diagonals has no name, and no model.
        var corner = Differing(quarters, new(i, j), Diagonals);
        return Enum.IsDefined(corner) ? corner : Way0;
    }

    public MapClipWayType GetWayType(int i, int j) => Differing(layerInfo.listMapInfo, new(i, j), Sides);

    static MapClipWayType Differing(List<List<int>> grid, Cell cell, (Cell Step, MapClipWayType Way)[] neighbours)
    {
        var kind = GetMapClipTypeByIJ(grid, cell.I, cell.J);
        var code = 0;
        foreach (var (step, way) in neighbours)
        {
            if (GetMapClipTypeByIJ(grid, cell.I + step.I, cell.J + step.J) != kind)
                code += (int)way;
        }
        return (MapClipWayType)code;
    }

    /// <summary>The grid with every cell split into four quarters.</summary>
    static List<List<int>> Doubled(List<List<int>> grid)
    {
        var quarters = CellGrid.Empty(2 * grid[0].Count, 2 * grid.Count);
        for (var j = 0; j < quarters.Count; j++)
        {
            var (row, halves) = (grid[j / 2], quarters[j]);
            for (var i = 0; i < halves.Count; i++)
                halves[i] = row[i / 2];
        }
        return quarters;
    }
}
