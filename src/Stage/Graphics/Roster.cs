namespace Stage;

/// <summary>A list that things join and leave in constant time. A leaver's place goes to the last one.</summary>
public sealed class Roster<T> where T : notnull
{
    readonly Dictionary<T, int> places = [];

    public List<T> Items { get; } = [];

    internal void Include(T item, bool included)
    {
        if (included)
        {
            if (places.TryAdd(item, Items.Count))
                Items.Add(item);
        }
        else if (places.Remove(item, out var place))
        {
            Items[place] = Items[^1];
            Items.RemoveAt(Items.Count - 1);
            if (place < Items.Count)
                places[Items[place]] = place;
        }
    }
}
