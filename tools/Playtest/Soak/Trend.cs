namespace Playtest;

/// <summary>A count over time. A healthy one wavers; one that leaks sets record after record, and stays up.</summary>
sealed class Trend
{
    const int MostRecords = 8;

    /// <summary>How many times its deepest dip a count may rise by chance.</summary>
    const int Wavering = 3;

    readonly List<int> records = [];
    int deepestDip;

    public bool KeepsGrowing => records.Count > MostRecords && records[^1] - records[0] > Wavering * deepestDip;

    public void Add(int count)
    {
        if (records is [] || count > records[^1])
            records.Add(count);
        deepestDip = Math.Max(deepestDip, records[^1] - count);
    }

    public override string ToString() => string.Join(' ', records);
}
