/*
 * Does rectangle arithmetic on a lower-left corner and a size, deriving the far corner and the
 * centre on demand. Each operation returns a new value.
 */
namespace Stage;

/// <summary>An axis-aligned rectangle, y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Area(float left, float bottom, float width, float height)
        : this(new(left, bottom), new(width, height))
    {
    }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons: areas that merely share an edge do not overlap, although Contains counts
    /// the edges as inside.
    /// </summary>
    public bool Overlaps(Area other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Area Intersect(Area other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Disjoint areas get size zero, not a negative one: 0 to 2 against 5 to 6 gives a width of
        // 0 at 5.
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public Area Grow(float by) => new(Min - new Vector2(by), Size + new Vector2(2 * by));

    /// <summary>The smallest area that holds this one after a transform.</summary>
    public Area Transform(Matrix3x2 matrix)
    {
        // Each side adds its absolute extent on both axes, so a 4 by 2 area turned by 90 degrees
        // reaches 2 by 4.
        var reach =
            Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), reach);
    }
}
