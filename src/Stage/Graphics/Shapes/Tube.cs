namespace Stage;

/// <summary>A tube along points: a limb, a tail, a horn, a ribbon.</summary>
public sealed class Tube : Primitive
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>One radius, or several that are spread evenly over the points.</summary>
    public float[] Radius { get; set; } = [0.05f];

    public int Sides { get; set; } = 6;

    /// <summary>Into how many pieces of a curve each stretch is cut; 1 keeps it straight.</summary>
    public int Smooth { get; set; } = 1;

    /// <summary>Its thickness as a fraction of its width, which starts out along x.</summary>
    public float Flat { get; set; } = 1;

    private protected override Solid Build()
    {
        Require(Points.Length >= 2 && Radius.Length > 0 && Smooth >= 1, "at least 2 points and a radius");
        var last = (Points.Length - 1) * Smooth;
        var path = Enumerable.Range(0, last + 1).Select(step => PointAt(step / (float)Smooth)).ToArray();
        var across = MathF.Abs((path[1] - path[0]).Normalized().X) > 0.8f ? Vector3.UnitY : Vector3.UnitX;
        var rings = new Vector3[last + 1][];
        for (var i = 0; i <= last; i++)
        {
            var along = ((path[Math.Min(i + 1, last)] - path[i]).Normalized()
                + (path[i] - path[Math.Max(i - 1, 0)]).Normalized()).Normalized();
            across = (across - along * Vector3.Dot(across, along)).Normalized();
            var (up, radius) = (Vector3.Cross(along, across), RadiusAt(i / (float)last));
            rings[i] = [.. Circle(Sides, radius, 0, radius * Flat).Select(p => path[i] + across * p.X + up * p.Z)];
        }
        return Solid.Loft(rings, bends: true);
    }

    float RadiusAt(float fraction)
    {
        var place = fraction * (Radius.Length - 1);
        return float.Lerp(Radius[(int)place], Radius[(int)MathF.Ceiling(place)], place % 1);
    }

    // A Catmull-Rom curve, which passes through every point.
    Vector3 PointAt(float place)
    {
        var (index, t) = ((int)place, place % 1);
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 At(int i) => Points[Math.Clamp(i, 0, Points.Length - 1)];
    }
}
