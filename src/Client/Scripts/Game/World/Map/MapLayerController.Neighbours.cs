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

    public static MapClipWayType GetDecalWayType(List<List<int>> quarters, int i, int j) =>
        DecalWay(new Whole(quarters), new(i, j));

    public MapClipWayType GetWayType(int i, int j) => Differing(new Whole(layerInfo.listMapInfo), new(i, j), Sides);

    static MapClipWayType DecalWay<T>(T grid, Cell cell) where T : IKinds
    {
        if (Differing(grid, cell, Sides) is not Way0 and var open)
            return open;

        // The sum of two or more diagonals has no name, and no model.
        var corner = Differing(grid, cell, Diagonals);
        return Enum.IsDefined(corner) ? corner : Way0;
    }

    static MapClipWayType Differing<T>(T grid, Cell cell, (Cell Step, MapClipWayType Way)[] neighbours)
        where T : IKinds
    {
        var kind = grid.At(cell.I, cell.J);
        var code = 0;
        foreach (var (step, way) in neighbours)
        {
            if (grid.At(cell.I + step.I, cell.J + step.J) != kind)
                code += (int)way;
        }
        return (MapClipWayType)code;
    }

    interface IKinds
    {
        MapClipType At(int i, int j);
    }

    readonly struct Whole(List<List<int>> grid) : IKinds
    {
        public MapClipType At(int i, int j) => GetMapClipTypeByIJ(grid, i, j);
    }

    /// <summary>
    /// The grid with every cell split into four quarters, read through the cells. A large layer's decals would
    /// otherwise first fill a grid four times its size.
    /// </summary>
    readonly struct Quarters(List<List<int>> grid) : IKinds
    {
        public MapClipType At(int i, int j) =>
            i >= 0 && j >= 0 ? GetMapClipTypeByIJ(grid, i / 2, j / 2) : MapClipType.Null;
    }
}
