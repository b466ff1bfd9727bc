namespace Stage;

/// <summary>The sky about a camera's eye: a gradient up from the horizon, and clouds that drift round it.</summary>
public static class SkyPainter
{
    const int Sides = 16;
    const int Clouds = 13;
    const float DriftPerSecond = 0.25f;

    /// <summary>Degrees above the horizon, and how much of the overhead colour shows there.</summary>
    static readonly (float Elevation, float Blend)[] Bands = [(1, 0), (9, 0.45f), (28, 0.9f), (90, 1)];

    /// <summary>The humps of a cloud: how far aside each stands, and its radius.</summary>
    static readonly Vector2[] Humps = [new(-1.5f, 0.55f), new(-0.6f, 1), new(0.6f, 0.8f), new(1.5f, 0.45f)];

    /// <summary>Fills a batch that is to be drawn in order, without fog, behind everything else.</summary>
    public static void Paint(Camera camera, Batch batch)
    {
        batch.Clear();
        if (camera.Sky is not { } overhead)
            return;

        for (var band = 1; band < Bands.Length; band++)
        {
            for (var side = 0; side < Sides; side++)
                batch.AddFan(At(side, band - 1), At(side, band), At(side + 1, band), At(side + 1, band - 1));
        }
        for (var cloud = 0; cloud < Clouds; cloud++)
            PaintCloud(cloud, camera, batch);

        Vertex At(int side, int band) => new(
            Toward(360f * side / Sides, Bands[band].Elevation, camera),
            Vertex.Pack(Color.Lerp(camera.Background, overhead, Bands[band].Blend)));
    }

    static void PaintCloud(int cloud, Camera camera, Batch batch)
    {
        const int Corners = 8;

        // Multiples of these fractions scatter evenly without ever lining up.
        var bearing = 360f * cloud / Clouds + cloud * 0.755f % 1 * 14 + (float)(Clock.Time * DriftPerSecond % 360);
        var elevation = 4 + cloud * 0.618f % 1 * 16;
        var size = (1.2f + elevation / 8) * (cloud % 2 == 0 ? 1 : -1);
        var (top, foot) = (Color.White, Color.Lerp(camera.Background, Color.White, 0.45f));
        foreach (var hump in Humps)
        {
            var fan = batch.AddFan(Corners);
            for (var i = 0; i < Corners; i++)
            {
                var (sin, cos) = float.SinCosPi(i / (Corners - 1f));
                var place = new Vector2((hump.X + cos * hump.Y * 1.3f) * size, sin * hump.Y * MathF.Abs(size));
                fan[i] = new(
                    Toward(bearing + place.X, elevation + place.Y, camera),
                    Vertex.Pack(Color.Lerp(foot, top, sin * hump.Y)));
            }
        }
    }

    static Vector3 Toward(float bearing, float elevation, Camera camera) =>
        new Vector3(0, 0, 0.9f * camera.Far).RotatedBy(Angles.ToRotation(new(-elevation, bearing, 0)));
}
