using System.Diagnostics;

namespace Playtest;

/// <summary>
/// Finds leaks. Measured in the open world, a healthy count wavers, and so sets a record only now and then; one that
/// sets record after record keeps growing.
/// </summary>
sealed class GrowthWatch
{
    const int MostRecords = 8;

    readonly Dictionary<string, List<int>> records = [];

    public void Measure(GameDriver game)
    {
        using var process = Process.GetCurrentProcess();
        Note("threads", process.Threads.Count);
        Note($"listeners on map {game.Map.id}", EventCenter.ListenerCount);

        // Pools fill up for a long time, so the nodes are counted by what holds them and not as a whole.
        Node[] shelves = [Scene.Find("Canvas"), Scene.Find("Root/NodePool")];
        foreach (var part in Scene.Root.Children.Where(part => !shelves.Any(shelf => shelf.IsWithin(part))))
            Note($"nodes in {part.Name} on map {game.Map.id}", part.Subtree().Count());

        var pooled = shelves.SelectMany(top => top.Children).SelectMany(shelf => shelf.Children);
        foreach (var alike in pooled.GroupBy(instance => (instance.Name, instance.Active)))
        {
            var sizes = alike.Select(instance => instance.Subtree().Count());
            var (name, isShown) = alike.Key;
            Note($"nodes in {(isShown ? "shown" : "pooled")} {name}", isShown ? sizes.Sum() : sizes.Max());
        }
    }

    void Note(string what, int count)
    {
        if (!records.TryGetValue(what, out var earlier))
            records[what] = [count];
        else if (count > earlier[^1])
            earlier.Add(count);
        if (earlier?.Count > MostRecords)
            throw new PlayException($"The {what} keep growing: {string.Join(' ', earlier)}");
    }
}
