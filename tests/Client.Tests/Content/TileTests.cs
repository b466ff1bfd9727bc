/*
 * Builds a random patch of terrain and checks it from outside for gaps and for collision. For each
 * cell with land, twelve points just inside its border are viewed from random directions. Some
 * triangle must cover each point, and a ray from the eye must hit a node tagged Map. TrianglesOf
 * supplies the triangles in world space and Hides does the covering test.
 */
using Harness;

namespace Client.Tests;

public sealed class TileTests
{
    const int Size = 10;

    // From outside, a point just within the land must lie behind some face that is turned toward the viewer.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void LandJoinsWithoutGapsAndStopsTheCamera(int thickness)
    {
        using var screen = new ScreenDriver();
        // The seed is the thickness, so a failing case repeats exactly.
        var random = new Random(thickness);
        MapClipType[] kinds =
            [0, 0, MapClipType.Land_Desert, MapClipType.Land_Snow, .. Enumerable.Repeat(MapClipType.Land_Grass, 6)];
        var layer = TerrainSketch.Layer(Size, 0, thickness, (_, _) => kinds[random.Next(kinds.Length)]);
        var triangles = TerrainSketch.Build(layer).Subtree().SelectMany(TrianglesOf).ToArray();

        foreach (var cell in layer.listMapInfo.Cells().Where(layer.HasLand))
        {
            for (var shot = 0; shot < 12; shot++)
            {
                // Cells are centred on whole coordinates and NearBorder gives 0.4 to 0.49 either
                // way, just short of the edge at 0.5. With thickness 4 the height runs from -0.01
                // to -3.93, inside the slab.
                var inside = new Vector3(
                    cell.I + NearBorder(), -0.01f - 0.98f * thickness * random.NextSingle(), cell.J + NearBorder());
                var view = Angles.ToRotation(new(random.Next(5, 60), random.Next(360), 0));
                var eye = inside - 30 * Vector3.UnitZ.RotatedBy(view);

                Assert.Contains(triangles, triangle => Hides(triangle, eye, inside));
                Assert.Equal("Map", Physics.Raycast(new(eye, inside - eye))?.Node.Tag);
            }
        }

        float NearBorder() => (0.4f + 0.09f * random.NextSingle()) * (random.Next(2) * 2 - 1);
    }

    /// <summary>
    /// Cuts each face into a fan around its first corner: four corners give (0, 1, 2) and (0, 2,
    /// 3).
    /// </summary>
    static IEnumerable<Vector3[]> TrianglesOf(Node node) =>
        from geometry in new[] { node.TryGet<Mesh>()?.Geometry ?? Geometry.Empty }
        from face in geometry.Faces
        from corner in Enumerable.Range(2, face.Count - 2)
        select new[] { 0, corner - 1, corner }
            .Select(i => node.ToWorld(geometry.Points[geometry.Corners[face.First + i]])).ToArray();

    /// <summary>
    /// With the point as origin, the ray to the eye meets the triangle when it lies on the inner
    /// side of all three edge planes. The positive triple product rules out triangles behind the
    /// point or wound away from the eye. Zero passes, so a ray along a shared edge is not taken for
    /// a gap.
    /// </summary>
    static bool Hides(Vector3[] triangle, Vector3 eye, Vector3 point)
    {
        var (a, b, c) = (triangle[0] - point, triangle[1] - point, triangle[2] - point);
        return Passes(a, b) && Passes(b, c) && Passes(c, a) && Vector3.Dot(a, Vector3.Cross(b, c)) > 0;

        bool Passes(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), eye - point) >= 0;
    }
}
