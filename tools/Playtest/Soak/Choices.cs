/*
 * Extends Random with one-in-n chances, even and weighted picks from a list, and points inside an
 * area.
 */
namespace Playtest;

/// <summary>Random picks.</summary>
static class Choices
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T Among<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Picks each item as often as its share of the weights.</summary>
    public static T Among<T>(this Random random, IReadOnlyList<T> items, Func<T, double> weight)
    {
        var left = random.NextDouble() * items.Sum(weight);
        // With weights 1 and 3 and a draw of 0.5, left goes from 2 to 1 to -2, which picks the
        // second item. The last item is the fallback when rounding keeps left from falling below
        // zero.
        return items.FirstOrDefault(item => (left -= weight(item)) < 0, items[^1]);
    }

    public static Vector2 PointIn(this Random random, Area area) =>
        area.Center + area.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
}
