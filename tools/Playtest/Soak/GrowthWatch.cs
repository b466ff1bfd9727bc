using System.Diagnostics;

namespace Playtest;

/// <summary>Finds leaks, by counting threads, listeners and nodes each time the player is back in the world.</summary>
sealed class GrowthWatch
{
    readonly Dictionary<string, Trend> trends = [];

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
        if (!trends.TryGetValue(what, out var trend))
            trends[what] = trend = new();
        trend.Add(count);
        if (trend.KeepsGrowing)
            throw new PlayException($"The {what} keep growing: {trend}");
    }
}
