/*
 * Checks how still scenery is gathered into chunks and picked for drawing, and how moving models
 * are batched. Scenery goes from Visuals.Current.Scenery through MergedChunk, which must be merged
 * before Pick can sort its triangles into solid and faint for a view. Moving models go through
 * MovingBatches.Gather. Stand builds a model and a camera on the line z = 0 that looks along +z,
 * so the places in the templates are distances in front of the eye.
 */
namespace Stage.Tests;

public sealed class BatchingTests : IDisposable
{
    readonly Scene scene = Scene.Begin();
    readonly MovingBatches batches = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void OnlyTheChunksThatATileLeavesOrEntersChange()
    {
        var template = Template.Parse("""<Mesh still="true"><Box /></Mesh>""");
        var layer = new Node("Layer");
        var tiles = Enumerable.Range(0, 3).Select(_ => template.Instantiate(layer)).ToArray();
        (tiles[1].Position, tiles[2].Position) = (new(20, 0, 0), new(40, 0, 0));
        var scenery = Visuals.Current.Scenery;
        var chunks = scenery.Chunks().OrderBy(chunk => chunk.Origin.X).ToArray();
        var versions = chunks.Select(chunk => chunk.Version).ToArray();

        tiles[0].Position = new(21, 0, 0);
        // Called to bring the chunks up to date after the move. The array above keeps the same
        // chunk objects, so their counts and versions can be compared: the first loses a tile, the
        // second gains one, the third is left alone.
        scenery.Chunks();
        Assert.Equal([0, 2, 1], chunks.Select(chunk => chunk.Meshes.Count));
        Assert.Equal([true, true, false], chunks.Zip(versions, (chunk, version) => chunk.Version != version));

        tiles[1].Active = false;
        layer.Position = new(0, 5, 0);
        scenery.Chunks();
        // The hidden tile at x = 20 no longer widens the bounds, and the tile at 21 has risen with
        // its parent.
        Assert.Equal(Bounds.Around(new(21, 5, 0), Vector3.One), chunks[1].Bounds);
    }

    [Theory]
    [InlineData("""<Mesh still="true"><Box /></Mesh>""", 2)]
    [InlineData("""<Mesh still="true" pos="0,0,-6"><Box /></Mesh>""", 0)]
    [InlineData("""<Mesh still="true"><Box size="0.01" /></Mesh>""", 0)]
    [InlineData("""<Mesh still="true" pos="0,-1,0"><Disc sides="4" /></Mesh>""", 2)]
    [InlineData(
        """<Mesh still="true" pos="0,-0.5,0"><Disc /></Mesh><Mesh still="true" block="true"><Box /></Mesh>""", 2)]
    public void SceneryThatIsTurnedAwayOutOfViewTinyOrBuriedIsNotDrawn(string meshes, int triangles)
    {
        // At eye height a box shows its front face alone, which is 2 triangles. Moved by -6 it
        // stands at z = -1, behind the camera. In the last case the disc lies against the
        // underside of a block and is dropped, so just the block's 2 triangles remain.
        var view = Stand($"""<Node pos="0,0,5">{meshes}</Node>""", out _);
        var merged = new MergedChunk(Visuals.Current.Scenery.Chunks().Single());
        List<int> solid = [];

        Assert.True(merged.IsStale);
        merged.Merge();
        Assert.False(merged.IsStale);
        merged.Pick(view, solid, faint: [], shadows: []);

        // Pick writes vertex indices, three to a triangle.
        Assert.Equal(3 * triangles, solid.Count);
    }

    [Theory]
    [InlineData("0,0,2", true, true)]
    [InlineData("0,0,2", false, false)]
    [InlineData("1.2,0,3", true, false)]
    [InlineData("0,0,5", true, false)]
    public void OnlySceneryThatGivesWayAndStandsBeforeTheSubjectIsFaint(string place, bool givesWay, bool isFaint)
    {
        var view = Stand($"""<Mesh still="true" givesWay="{givesWay}" pos="{place}"><Box /></Mesh>""", out _);
        // The subject is 4 away. A box at 2 is in front of it and can turn faint; one at 5 is
        // beyond it, and one at 1.2 to the side is out of the way, so both stay solid.
        view.Camera.SubjectDistance = 4;
        var merged = new MergedChunk(Visuals.Current.Scenery.Chunks().Single());
        List<int> solid = [], faint = [];

        merged.Merge();
        merged.Pick(view, solid, faint, shadows: []);

        Assert.Equal((!isFaint, isFaint), (solid.Count > 0, faint.Count > 0));
    }

    [Fact]
    public void AShadowLiesAtTheHeightThatTheMaterialNames()
    {
        var view = Stand("""<Skin pos="0,-1,5"><Mesh><Ball /></Mesh></Skin>""", out var model);
        // The ball's lowest point is at -1.5, so a shadow between -2 and -1.95 must have taken its
        // height from the material and not from the model.
        model.Get<Skin>().Material.SetFloat("_GroundY", -2);

        batches.Gather(view);

        Assert.NotEmpty(batches.Meshes.Shadows.Vertices.ToArray());
        Assert.All(batches.Meshes.Shadows.Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.Y, -2, -1.95f));
    }

    [Fact]
    public void AModelFarFromTheOriginMovesInStepsFinerThanItsCoordinates()
    {
        var view = Stand(
            """<Node pos="10000,0,2"><Mesh name="Part" pos="0.0003,0,0" /></Node>""", out var model, eyeX: 10000);

        // Near 10000 neighbouring floats are about 0.001 apart, so a world position would swallow
        // the 0.0003. It survives only if the matrix is worked out relative to the eye before the
        // large numbers are added.
        Assert.Equal(0.0003f, view.MatrixOf(model.Find("Part")).M41, 1e-6f);
    }

    [Fact]
    public void AnimatingAndGatheringAFrameAllocatesNothing()
    {
        var view = Stand(
            """
            <Animator with="Skin" pos="0,-1,5">
              <Mesh name="Body"><Ball /></Mesh>
              <Particles autoPlay="true" loop="true" rate="20" life="0.5" />
              <Use template="animations/walker" />
            </Animator>
            """,
            out _);
        // The first 200 frames, 4 seconds in all, let buffers grow and particles reach their
        // steady number. The same run is then measured, and the counter covers this thread alone.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frames()
        {
            for (var i = 0; i < 200; i++)
            {
                scene.Step(0.02);
                batches.Gather(view);
            }
        }
    }

    static View Stand(string xml, out Node model, float eyeX = 0)
    {
        // The model comes before the camera, and eyeX moves the eye sideways to keep it near
        // models far from the origin.
        model = Template.Parse(xml).Instantiate();
        return new(new Node("Camera") { Position = new(eyeX, 0, 0) }.Add<Camera>());
    }
}
