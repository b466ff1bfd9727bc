namespace Client;

/// <summary>Safe access to a layer's grids, which are lists of rows and may be ragged.</summary>
public static class CellGrid
{
    public static List<List<int>> Empty(int columns, int rows) =>
        [.. Enumerable.Range(0, Math.Max(rows, 0)).Select(_ => new List<int>(new int[Math.Max(columns, 0)]))];

    public static bool Holds(this List<List<int>> grid, Cell cell) =>
        (uint)cell.J < (uint)grid.Count && (uint)cell.I < (uint)grid[cell.J].Count;

    /// <summary>The cell's value; 0 outside the grid.</summary>
    public static int At(this List<List<int>> grid, Cell cell) => grid.Holds(cell) ? grid[cell.J][cell.I] : 0;

    /// <summary>Writes the cell; false outside the grid.</summary>
    public static bool TrySet(this List<List<int>> grid, Cell cell, int value)
    {
        if (!grid.Holds(cell))
            return false;
        grid[cell.J][cell.I] = value;
        return true;
    }

    /// <summary>Every cell, row by row.</summary>
    public static IEnumerable<Cell> Cells(this List<List<int>> grid)
    {
        for (var j = 0; j < grid.Count; j++)
        {
            for (var i = 0; i < grid[j].Count; i++)
                yield return new(i, j);
        }
    }

    /// <summary>The cells whose value is above 0, row by row.</summary>
    public static IEnumerable<Cell> FilledCells(this List<List<int>> grid)
    {
        for (var j = 0; j < grid.Count; j++)
        {
            for (var i = NextFilled(grid[j], 0); i < grid[j].Count; i = NextFilled(grid[j], i + 1))
                yield return new(i, j);
        }
    }

    static int NextFilled(List<int> row, int from)
    {
        while (from < row.Count && row[from] <= 0)
            from++;
        return from;
    }
}
