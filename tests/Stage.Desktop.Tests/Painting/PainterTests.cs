/*
 * Checks painted shapes by the colours of single points and areas, the memory that painting takes,
 * and the pixels of rasterized text. Paint builds a canvas on a white ground, lets the caller add
 * nodes, runs one frame and returns the picture. Points are in canvas units from the centre, with
 * y upwards, so the checks do not depend on the window's size.
 */
namespace Stage.Desktop.Tests;

public class PainterTests
{
    [WindowFact]
    public void ShapesAreUprightClippedAndKeptOutOfTheBars()
    {
        using var shot = Paint("""
            <Image color="#0000ff" margin="-500" />
            <Clipper anchor="top-left" size="200,200" radius="60"><Image color="#ff0000" margin="-100" /></Clipper>
            <Image color="#00ff00" size="400,20" rot="0,0,45" />
            """);

        // The canvas ends 540 above its centre, so 560 lies in the bar, which stays black although
        // the blue image spreads past the edge.
        Assert.Equal("000000", shot.HexAt(0, 560));
        Assert.Equal("FF0000", shot.HexAt(-860, 440));
        // The first point is in the corner that the radius of 60 cuts off. The second is 20 right
        // of the clipper's edge at -760, where the unclipped red would still reach.
        Assert.Equal(["0000FF", "0000FF"], [shot.HexAt(-955, 535), shot.HexAt(-740, 440)]);
        // A positive angle turns anticlockwise, so the bar rises to the right.
        Assert.Equal(["00FF00", "0000FF"], [shot.HexAt(100, 100), shot.HexAt(100, -100)]);
    }

    [WindowFact]
    public void SlicesNeighboursAndTrianglesMeetWithoutSeams()
    {
        using var shot = Paint(
            """
            <Image sprite="item_bg_3" color="#000000" pos="-400.3,0.4" size="501.3,333.7" />
            <Repeat count="4" step="50.3,0"><Image color="#000000" pos="0,300" size="50.3,50" /></Repeat>
            <Node name="Fan" pos="400,0" />
            """,
            canvas => canvas.Find("Fan").Add(new Fan { Color = Color.Black }));

        // The areas lie within the shapes but across their inner joins, such as x 25.15, 75.45 and
        // 125.75 in the row of four. Any white showing through a join adds a second colour.
        Area[] insides = [new(-635, -150, 470, 300), new(-20, 290, 190, 20), new(320, -80, 160, 160)];
        Assert.All(insides, inside => Assert.Equal(["000000"], shot.HexesIn(inside).Distinct()));
        // This is within 3 units of the sprite's top left corner, which must stay open and not be
        // filled by the slice.
        Assert.Equal("FFFFFF", shot.HexAt(-649, 165));
    }

    [WindowFact]
    public void APaintedFrameAllocatesNothing()
    {
        using var window = new TestWindow();
        using var stage = new StageDriver(window);
        Template.Parse("""
            <Canvas>
              <Panel title="背包" onClose=""><GridList><IconButton icon="menu_bag" text="背包" /></GridList><Bar /></Panel>
            </Canvas>
            """).Instantiate();
        stage.Frame();
        // The first frames may fill caches (a text's blob, a sprite's picture); after that a frame costs nothing.
        for (var frame = 0; frame < 3; frame++)
            window.Desktop.Draw();

        // The counter covers this thread only, and the stage runs no further frame, so just the
        // drawing is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            window.Desktop.Draw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void WorldLabelsAreOutlinedAndFitTheirPicture()
    {
        var (rgba, width, height) =
            new TextRasterizer(SystemFont.Find()).Rasterize("精灵 Lv.9g", 48, Color.Red, Color.Black);

        var pixels = rgba.Chunk(4).Select(Convert.ToHexString).ToList();
        Assert.Equal(width * height, pixels.Count);
        Assert.Contains("FF0000FF", pixels);
        Assert.Contains("000000FF", pixels);
        // The top row, left column and bottom row must be clear, which shows that the outline is
        // not cut off there.
        Assert.Equal(
            ["00000000"], pixels.Where((_, i) => i < width || i % width == 0 || i >= pixels.Count - width).Distinct());
    }

    // An awkward size, so that edges fall between pixels.
    static Screenshot Paint(string nodes, Action<Node>? prepare = null)
    {
        using var window = new TestWindow(1111, 777);
        using var stage = new StageDriver(window);
        var canvas = Template.Parse($"<Canvas><Image />{nodes}</Canvas>").Instantiate();
        // Nodes must be added before the frame runs, or the picture would lack them.
        prepare?.Invoke(canvas);
        stage.Frame();
        return window.Capture();
    }

    sealed class Fan : MeshGraphic
    {
        protected override void BuildMesh()
        {
            // The two quads share the slanted edge from (30, 100) to (-20, -100) and are wound in
            // opposite directions, so both windings must be painted.
            AddQuad(new(-100, -100), new(-100, 100), new(30, 100), new(-20, -100));
            AddQuad(new(100, -100), new(100, 100), new(30, 100), new(-20, -100));
        }
    }
}
