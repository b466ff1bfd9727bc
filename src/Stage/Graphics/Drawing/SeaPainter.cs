namespace Stage;

/// <summary>
/// Draws a sea as a ring about the eye, from where the terrain stops hiding it to the end of the fog. As one sheet it
/// would pass under every pixel of the land, and a software renderer would test them all.
/// </summary>
static class SeaPainter
{
    const int WedgeBearings = 8;

    public static void Paint(float level, Color color, in View view, Horizon horizon, Batch batch)
    {
        // The straight edge of a wedge cuts a little off the circle.
        var (far, rgba) = (1.01f * view.Reach, Vertex.Pack(color));
        var before = Spoke(0);
        for (var bearing = WedgeBearings; bearing <= Horizon.Bearings; bearing += WedgeBearings)
        {
            var next = Spoke(bearing);
            if (view.Frames(Bounds.Of([before.Near, before.Far, next.Far, next.Near])))
                batch.AddFan(new(before.Near, rgba), new(before.Far, rgba), new(next.Far, rgba), new(next.Near, rgba));
            before = next;
        }

        (Vector3 Near, Vector3 Far) Spoke(int bearing)
        {
            var heading = Horizon.HeadingOf(bearing);
            var near = MathF.Min(horizon.HiddenUntil(level, bearing - WedgeBearings, bearing + WedgeBearings), far);
            return (new(heading.X * near, level, heading.Y * near), new(heading.X * far, level, heading.Y * far));
        }
    }
}
