/*
 * Builds shapes from template text and checks their volume, colours, facing and error messages.
 * GeometryOf wraps the text in a mesh and returns its Geometry, where a face is a run of entries
 * in Corners and these are indices into Points.
 */
namespace Stage.Tests;

public sealed class ShapeTests : IDisposable
{
    readonly Scene scene = Scene.Begin();

    public void Dispose() => scene.Dispose();

    // A hole or a face turned inside out changes the enclosed volume, the more so away from the origin.
    [Theory]
    [InlineData("""<Box size="1,2,3" />""", 6)]
    [InlineData("""<Box taper="0" />""", 1 / 3f)]
    [InlineData("""<Box taper="1,0" />""", 0.5f)]
    [InlineData("""<Box bevel="0.01" />""", 1)]
    [InlineData("""<Box scale="-1,1,1" mirror="true" around="3" />""", 6)]
    [InlineData("""<Box lumpy="0.001" />""", 1)]
    [InlineData("""<Ball size="2" sides="48" />""", 4.189f)]
    [InlineData("""<Ball size="2" sides="48" dome="true" />""", 2.094f)]
    [InlineData("""<Cylinder size="2" sides="48" />""", 6.283f)]
    [InlineData("""<Cone size="2" sides="48" />""", 2.094f)]
    [InlineData("""<Lathe profile="0,2 1,0" sides="48" />""", 2.094f)]
    [InlineData("""<Prism outline="0,0 2,0 2,1 1,1 1,2 0,2" depth="1" />""", 3)]
    [InlineData("""<Prism outline="0,2 1,2 1,1 2,1 2,0 0,0" depth="1" />""", 3)]
    [InlineData("""<Ring radius="2" thickness="1" segments="64" sides="48" />""", 9.87f)]
    [InlineData("""<Tube points="0,0,0 1,0,0 2,0,0" radius="1" sides="48" smooth="3" />""", 6.283f)]
    public void ShapesAreClosedAndFaceOutward(string shape, float volume)
    {
        // Expected volumes follow from the sizes: a ball of size 2 has radius 1 and so 4.189, and
        // a ring of radius 2 and thickness 1 has 2 * pi² * 2 * 0.5² = 9.87. The two prisms trace
        // the same outline in opposite directions and must both face outward.
        var geometry = GeometryOf($"""<Group pos="3,4,5" rot="10,20,30">{shape}</Group>""");

        var enclosed = geometry.Faces.Sum(face =>
        {
            var corners = geometry.Corners[face.First..][..face.Count].Select(i => geometry.Points[i]).ToArray();
            // Splits the face into triangles from its first corner. Each forms a tetrahedron with
            // the origin, whose signed volume is a sixth of this product; over a closed surface
            // the parts outside cancel out.
            return corners[1..].Zip(corners[2..], (b, c) => Vector3.Dot(corners[0], Vector3.Cross(b, c))).Sum() / 6;
        });

        // Allows 1.5 percent, since round shapes are built from flat sides and enclose slightly
        // less.
        Assert.InRange(enclosed / volume, 0.985f, 1.015f);
    }

    [Fact]
    public void AGroupLendsItsColourToShapesWithoutOne()
    {
        var geometry = GeometryOf("""<Group color="red"><Disc size="2" /><Disc color="black" /></Group>""");

        // Also proves that a disc is a single face; the second keeps its own colour.
        Assert.Equal([Color.Red, Color.Black], geometry.Faces.Select(face => face.Color));
        Assert.All(geometry.Faces, face => Assert.True(geometry.NormalOf(face, geometry.Points).Y > 0));
    }

    [Fact]
    public void AShapeThatCannotBeBuiltNamesItsLine() => Assert.StartsWith(
        "inline:2", Assert.Throws<TemplateException>(() => GeometryOf("\n<Tube points=\"0,0,0\" />")).Message);

    static Geometry GeometryOf(string shapes) =>
        Template.Parse($"<Mesh>{shapes}</Mesh>").Instantiate().Get<Mesh>().Geometry;
}
