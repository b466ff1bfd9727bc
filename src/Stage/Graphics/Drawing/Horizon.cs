using System.Runtime.Intrinsics;

namespace Stage;

/// <summary>
/// How steeply the terrain rises about an eye, by bearing and distance. What stays below that is hidden, and need
/// not be drawn: from a terrace, that is most of the land beneath it. All places are offsets from the eye.
/// </summary>
public sealed class Horizon
{
    public const int Bearings = 384;

    const int Rings = 48;
    const float RingWidth = 0.75f;

    // In cells: how far the map of heights reaches from the eye, and its width.
    const int Reach = (int)(Rings * RingWidth) + 1;
    const int Side = 2 * Reach + 1;

    static readonly Vector2[] Headings = [.. Enumerable.Range(0, Bearings)
        .Select(bearing => float.SinCosPi(2f * bearing / Bearings))
        .Select(angle => new Vector2(angle.SinPi, angle.CosPi))];

    readonly float[] heights = new float[Side * Side];

    // For each ring and bearing, the steepest slope from the eye to any ground up to that ring.
    readonly float[] slopes = new float[Rings * Bearings];

    public static Vector2 HeadingOf(int bearing) => Headings[bearing % Bearings];

    public void Trace(Vector3 eye, List<MergedChunk> terrain)
    {
        var corner = Vector2.Round(new(eye.X, eye.Z)) - new Vector2(Reach);
        Array.Fill(heights, float.NegativeInfinity);
        foreach (var chunk in terrain)
        {
            foreach (var column in chunk.Columns)
            {
                var (x, z) = ((int)(column.X - corner.X), (int)(column.Z - corner.Y));
                if (x is >= 0 and < Side && z is >= 0 and < Side)
                    heights[z * Side + x] = column.Y - eye.Y;
            }
        }

        // An eye inside the ground looks out through its faces.
        if (heights[Reach * Side + Reach] >= 0)
            Array.Fill(heights, float.NegativeInfinity);

        var start = new Vector2(eye.X, eye.Z) - corner + new Vector2(0.5f);
        for (var ring = 0; ring < Rings; ring++)
        {
            var (distance, nearness) = (DistanceOf(ring), 1 / DistanceOf(ring));
            for (int bearing = 0, at = ring * Bearings; bearing < Bearings; bearing++, at++)
            {
                var place = start + Headings[bearing] * distance;
                var cell = Vector128.ConvertToInt32Native(place.AsVector128());
                var slope = heights[cell[1] * Side + cell[0]] * nearness;
                slopes[at] = ring == 0 ? slope : float.MaxNative(slope, slopes[at - Bearings]);
            }
        }
    }

    public bool Hides(Bounds box)
    {
        var (center, radius) = (box.Center with { Y = 0 }, (box.Size with { Y = 0 }).Length() / 2);
        var distance = center.Length();
        var ring = Math.Min((int)((distance - radius) / RingWidth), Rings) - 1;
        if (ring < 0 || distance < 2 * radius)
            return false;

        var slope = box.Max.Y / (box.Max.Y < 0 ? distance + radius : distance - radius);
        var middle = Bearings + MathF.Atan2(center.X, center.Z) / MathF.Tau * Bearings;

        // Up to a half, the arc sine is at most 1.05 times its argument.
        var spread = 1.05f * radius / distance / MathF.Tau * Bearings;
        for (var bearing = (int)(middle - spread); bearing < middle + spread + 1; bearing++)
        {
            if (slopes[ring * Bearings + bearing % Bearings] <= slope)
                return false;
        }
        return true;
    }

    /// <summary>Up to what distance a level below the eye is hidden, on all bearings from one to another.</summary>
    public float HiddenUntil(float level, int firstBearing, int lastBearing)
    {
        var rings = Rings - 1;
        for (var bearing = Bearings + firstBearing; bearing <= Bearings + lastBearing; bearing++)
        {
            var hidden = 0;
            while (hidden < rings && slopes[hidden * Bearings + bearing % Bearings] > level / DistanceOf(hidden + 1))
                hidden++;
            rings = hidden;
        }
        return rings == 0 ? 0 : DistanceOf(rings);
    }

    static float DistanceOf(int ring) => (ring + 1) * RingWidth;
}
