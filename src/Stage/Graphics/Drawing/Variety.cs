namespace Stage;

/// <summary>Differences between copies of one still mesh, which depend only on where each stands.</summary>
static class Variety
{
    /// <summary>From 0 to 1, and unlike its neighbours'.</summary>
    public static float LuckAt(Vector3 place) =>
        (float)(Math.Abs(Math.Sin(place.X * 12.9 + place.Z * 78.2) * 43758) % 1);

    /// <summary>
    /// From about -2 to 2: broad patches, a little grain, and a shade for each height, by which terraces can be told
    /// apart from above.
    /// </summary>
    public static float ShadeAt(Vector3 place)
    {
        var patch = MathF.Sin(place.X * 0.55f + 2 * MathF.Sin(place.Z * 0.31f)) * MathF.Sin(place.Z * 0.47f);
        return 0.7f * (patch + LuckAt(place) - 0.5f) + 1.3f * MathF.Sin(1.9f * place.Y);
    }
}
