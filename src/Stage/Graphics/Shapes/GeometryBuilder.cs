/*
 * Merges solids into shared point, corner and face lists: Add places one solid and appends it, and
 * Build copies the lists into a Geometry, largest shapes first. Faces and lumps refer to runs of
 * indices, so the lists may only grow at the end.
 */
using System.Runtime.InteropServices;

namespace Stage;

/// <summary>Gathers placed and painted solids into one <see cref="Geometry"/>.</summary>
sealed class GeometryBuilder
{
    readonly List<Vector3> points = [];
    readonly List<int> corners = [];
    readonly List<Face> faces = [];
    readonly List<Range> lumps = [];

    public void Add(Solid solid, Matrix4x4 matrix, float glow, Func<int[], Color> paint)
    {
        var first = points.Count;
        points.AddRange(solid.Points.Select(point => Vector3.Transform(point, matrix)));
        var extent = ExtentOf(first..);
        // A mirroring matrix turns clockwise faces anticlockwise, so their corners are reversed to
        // face outward again.
        var isMirrored = matrix.GetDeterminant() < 0;
        foreach (var face in solid.Faces)
        {
            // The present corner count is where this face starts, so it is read before the corners
            // are appended.
            faces.Add(new(corners.Count, face.Length, paint(face), glow, extent));
            corners.AddRange((isMirrored ? Solid.Reversed(face) : face).Select(corner => first + corner));
        }

        var castsShadow = solid.Faces.Count > 0 && faces[^1].Color.A >= 1 && glow < 1;
        lumps.AddRange(solid.Lumps
            .Select(lump => (first + lump.Start.Value)..(first + lump.End.Value))
            .Where(lump => castsShadow && ExtentOf(lump) >= Geometry.SmallestShadow));
    }

    public Geometry Build() =>
        new([.. points], [.. corners], [.. faces.OrderByDescending(face => face.Extent)], [.. lumps]);

    float ExtentOf(Range run) => Bounds.Of(CollectionsMarshal.AsSpan(points)[run]).Size.Length();
}
