using SkiaSharp;

namespace Stage.Desktop;

/// <summary>Finds where a frame's canvas differs from the last one's, by a digest of the calls in each cell.</summary>
sealed class ChangeFinder(CellGrid grid)
{
    readonly bool[] changed = new bool[grid.Count];
    readonly List<SKRectI> changes = [];
    long[] digests = new long[grid.Count];
    long[] former = new long[grid.Count];

    /// <summary>Good until the next call.</summary>
    public List<SKRectI> Find(ReadOnlySpan<PaintCall> calls)
    {
        (digests, former) = (former, digests);
        Array.Clear(digests);
        foreach (ref readonly var call in calls)
        {
            var cells = grid.CellsOf(call.Reach);
            for (var row = cells.Top; row < cells.Bottom; row++)
            {
                foreach (ref var digest in digests.AsSpan(row * grid.Columns + cells.Left, cells.Width))
                    digest = digest * 1_000_003 + call.Digest;
            }
        }
        for (var cell = 0; cell < changed.Length; cell++)
            changed[cell] = digests[cell] != former[cell];
        grid.Cover(changed, changes);
        return changes;
    }
}
