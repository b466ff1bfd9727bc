namespace Client;

// Cell grids as run-length text: the rows (1, 1, 2) and (0, 0, 0) are "1:2#2:1|0:3".
public static partial class Common
{
    /// <summary>The most rows, columns or units of thickness that a text may ask for.</summary>
    public const int MaxGridSize = 1024;

    /// <exception cref="FormatException">A bad number, or a grid larger than <see cref="MaxGridSize"/>.</exception>
    public static List<List<int>> StringToMapArray(string? text)
    {
        var rows = StringToListString(text, '|');
        CheckGridSize(rows.Count);
        return rows.ConvertAll(ReadRuns);
    }

    public static string MapArrayToString(List<List<int>>? grid) =>
        grid is [[_, ..], ..] ? string.Join('|', grid.Select(row => string.Join('#', WriteRuns(row)))) : "";

    /// <summary>Refuses a size from a text before anything is allocated for it.</summary>
    internal static void CheckGridSize(long size)
    {
        if (size > MaxGridSize)
            throw new FormatException($"The size {size} is above {MaxGridSize}.");
    }

    static List<int> ReadRuns(string text)
    {
        var row = new List<int>();
        foreach (var run in text.Split('#'))
        {
            if (run.Split(':') is not [var valueText, var countText, ..])
                continue;
            var (value, count) = (StringToInt(valueText), Math.Max(StringToInt(countText), 0));
            CheckGridSize((long)row.Count + count);
            row.AddRange(Enumerable.Repeat(value, count));
        }
        return row;
    }

    static IEnumerable<string> WriteRuns(List<int> row)
    {
        for (int start = 0, end = 1; end <= row.Count; end++)
        {
            if (end < row.Count && row[end] == row[start])
                continue;
            yield return ListToString([row[start], end - start], ':');
            start = end;
        }
    }
}
