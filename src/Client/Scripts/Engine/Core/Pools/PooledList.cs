using System.Collections;

namespace Client;

/// <summary>
/// Pooled rows under one node. Make it in Created: it then empties itself when the pooled object around it hides.
/// A row that hides itself leaves the list.
/// </summary>
public sealed class PooledList<T> : IReadOnlyList<T> where T : PooledObject
{
    readonly List<T> rows = [];
    readonly Node parent;
    readonly string key;
    readonly PoolType pool;

    /// <param name="key">The rows' pool key, if it is not the name of their class.</param>
    public PooledList(Node parent, string? key = null, PoolType pool = PoolType.GameUI)
    {
        (this.parent, this.key, this.pool) = (parent, key ?? typeof(T).Name, pool);
        for (var node = parent; node != null; node = node.Parent)
            node.TryGet<PooledObject>()?.Hiding += _ => Clear();
    }

    public int Count => rows.Count;

    public T this[int index] => rows[index];

    /// <summary>Takes one more row and puts it last.</summary>
    /// <exception cref="InvalidOperationException">The rows' template cannot be loaded.</exception>
    public T Add()
    {
        var row = PoolModule.Instance.GetPoolObj<T>(key, pool, parent)
            ?? throw new InvalidOperationException($"No {key} for {parent.Path}");
        row.Hiding += Forget;
        rows.Add(row);
        return row;
    }

    /// <summary>Replaces the rows by one for each item; the action gets the row, its index and its item.</summary>
    public void Fill<TItem>(IEnumerable<TItem> items, Action<T, int, TItem> init)
    {
        Clear();
        foreach (var (index, item) in items.Index())
            init(Add(), index, item);
    }

    /// <summary>Replaces the rows by one for each item.</summary>
    public void Fill<TItem>(IEnumerable<TItem> items, Action<T, TItem> init) =>
        Fill(items, (row, _, item) => init(row, item));

    public void Clear()
    {
        while (rows is [.., var last])
        {
            Forget(last);
            last.Hide();
        }
    }

    public IEnumerator<T> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // Searching from the end keeps Clear linear.
    void Forget(PooledObject row)
    {
        row.Hiding -= Forget;
        rows.RemoveAt(rows.LastIndexOf((T)row));
    }
}
