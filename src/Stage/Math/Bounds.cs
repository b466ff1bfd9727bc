/*
 * Keeps a box as two corners, so that a union or a shift works on each corner directly. Empty has
 * its corners inverted, which lets Of gather points without treating the first one specially.
 */
namespace Stage;

/// <summary>An axis-aligned box in space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; a union with it changes nothing.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    /// <summary>
    /// Halved before adding, since the sum of two huge corners could overflow.
    /// </summary>
    public Vector3 Center => Min / 2 + Max / 2;
    public Vector3 Size => Max - Min;
    /// <summary>
    /// Transform tests this first, because the Size of Empty overflows to minus infinity. A default
    /// value is a point at the origin, not empty.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points leave this as it is, so the result is then Empty.
        var bounds = Empty;
        foreach (var point in points)
            bounds = bounds.Union(new(point, point));
        return bounds;
    }

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Shift(Vector3 by) => new(Min + by, Max + by);

    /// <summary>
    /// Strict, so boxes that only touch do not overlap.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanAll(Min, other.Max) && Vector3.LessThanAll(other.Min, Max);

    /// <summary>The smallest box that holds this one after a transform.</summary>
    public Bounds Transform(in Matrix4x4 matrix) => IsEmpty ? this : Around(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z);
}
