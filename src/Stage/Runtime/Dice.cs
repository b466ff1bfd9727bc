namespace Stage;

/// <summary>The Stage's uniform random numbers. Main thread only.</summary>
public static class Dice
{
    static readonly SceneLocal<Random> Source = new(() => new Random());

    /// <summary>Makes the numbers repeatable until the scene ends.</summary>
    public static void Seed(int seed) => Source.Value = new Random(seed);

    /// <summary>
    /// A whole number below <paramref name="maxExclusive"/>; <paramref name="min"/> for an empty range.
    /// </summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive > min ? Source.Value.Next(min, maxExclusive) : min;

    /// <summary>A real number, both ends included.</summary>
    public static float Range(float min, float max)
    {
        const int Steps = 1 << 24;
        return float.Lerp(min, max, Source.Value.Next(Steps + 1) / (float)Steps);
    }
}
