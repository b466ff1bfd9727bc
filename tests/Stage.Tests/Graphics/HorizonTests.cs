/*
 * Builds a wall of seven still blocks, merges its chunks, traces them into a Horizon and asks
 * whether a box behind is hidden.
 */
namespace Stage.Tests;

public sealed class HorizonTests : IDisposable
{
    readonly Scene scene = Scene.Begin();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(-1, 0, 0, 10, true)]
    [InlineData(-1, 0, 0, 3, false)]
    [InlineData(-1, 0, 8, 10, false)]
    [InlineData(-1, 7, 0, 10, false)]
    [InlineData(0.8f, 0, 0, 10, false)]
    public void AWallHidesWhatIsWhollyBehindItUnlessItFloats(float foot, float x, float y, float z, bool isHidden)
    {
        var brick = Template.Parse("""<Mesh still="true" block="true"><Box pos="0,0.5,0" /></Mesh>""");
        for (var column = -3; column <= 3; column++)
        {
            // Whatever the foot, the top is at 3. A foot of 0.8 leaves a gap below the wall,
            // through which the box can be seen.
            var node = brick.Instantiate();
            (node.Position, node.LocalScale) = (new(column, foot, 5), new(1, 3 - foot, 1));
        }
        var terrain = Visuals.Current.Scenery.Chunks().ConvertAll(chunk => new MergedChunk(chunk));
        terrain.ForEach(chunk => chunk.Merge());
        var horizon = new Horizon();

        horizon.Trace(eye: Vector3.UnitY, terrain);

        // Hides takes bounds relative to the eye, hence the subtraction. At z = 10 the wall covers
        // up to a height of about 5, so a box at 8 shows above it.
        Assert.Equal(isHidden, horizon.Hides(Bounds.Around(new Vector3(x, y, z) - Vector3.UnitY, Vector3.One)));
    }
}
