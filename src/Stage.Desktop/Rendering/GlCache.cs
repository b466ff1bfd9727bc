namespace Stage.Desktop;

/// <summary>GL objects that are made when they are first asked for, and deleted together.</summary>
sealed class GlCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, TValue> made = [];

    public TValue this[TKey key] => made.TryGetValue(key, out var value) ? value : made[key] = create(key);

    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => made.GetEnumerator();

    public void Clear()
    {
        foreach (var value in made.Values)
            value.Dispose();
        made.Clear();
    }

    public void Dispose() => Clear();
}
