namespace Stage;

/// <summary>A convex polygon of one colour: a run of a geometry's corners, clockwise as seen from outside.</summary>
/// <param name="Extent">The size of the shape that it belongs to, by which detail is dropped in the distance.</param>
public readonly record struct Face(int First, int Count, Color Color, float Glow, float Extent);
