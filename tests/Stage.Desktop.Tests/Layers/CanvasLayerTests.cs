/*
 * Compares two ways of drawing the same canvas while its nodes change one at a time. Both
 * compositors share one window and one stage. After each change the stage runs a frame, each
 * compositor draws it and is read back, and the two pictures are compared on a grid of points. The
 * patched one keeps its state between changes, so a region it failed to repaint shows up as a
 * difference.
 */
namespace Stage.Desktop.Tests;

public class CanvasLayerTests
{
    const string Nodes = """
        <Node>
          <Camera background="#406080" />
          <Camera name="Viewer" target="Picture" size="200,200" background="#ff00ff" />
          <Canvas>
            <Image name="Wall" color="#ffffff" active="false" />
            <Image name="Glass" color="#00000080" pos="-500,0" size="300,300" />
            <Clipper name="Frame" size="300,300"><Image name="Inner" color="#ff0000" size="600,100" /></Clipper>
            <Label name="Words" text="████" fontSize="60" color="#00ff00" pos="0,400" size="600,80" />
            <RawImage name="Shown" pos="500,0" size="200,200" />
            <RawImage name="Twin" pos="750,0" size="200,200" />
          </Canvas>
        </Node>
        """;

    // The canvas that a graphics card paints whole is the measure of the one that is only patched.
    [WindowFact]
    public void PatchingTheCanvasGivesThePictureThatPaintingItWholeDoes()
    {
        using var window = new GlWindow("Test", 640, 360);
        using var stage = new StageDriver();
        using var patched = new Compositor(window, SystemFont.Find(), isAccelerated: false);
        using var whole = new Compositor(window, SystemFont.Find(), isAccelerated: true);
        var wall = Template.Parse(Nodes).Instantiate().Find("Canvas/Wall");
        // The order matters, as each change builds on those before it. Wall, the first image in
        // the canvas, is shown late and hidden again at the end, so what it covered must be
        // restored.
        Action[] changes =
        [
            () => stage.Find<RawImage>("Shown").Picture = RenderTarget.Find("Picture"),
            () => stage.Find("Glass").Rect.Position = new(-420, 90),
            () => stage.Find("Frame").Rect.Width = 120,
            () => stage.Find("Inner").Active = false,
            () => stage.Find<Label>("Words").Text = "█  █",
            () => stage.Find<Camera>("Viewer").Background = Color.Red,
            () => stage.Find<RawImage>("Twin").Picture =
                Template.Parse("""<Camera target="Picture" background="blue" />""")
                    .Instantiate().Get<Camera>().RenderTarget,
            () => wall.Active = true,
            () => stage.Find("Glass").Active = false,
            () => wall.Active = false,
        ];

        Assert.All(changes, change =>
        {
            change();
            stage.Frame();
            using Screenshot expected = Capture(whole), actual = Capture(patched);
            // Times 20, the grid reaches from -940 to 940 across and from -520 to 520 up, which is
            // 95 by 53 points.
            var points =
                from x in Enumerable.Range(-47, 95) from y in Enumerable.Range(-26, 53) select new Vector2(x, y);
            Assert.DoesNotContain(points, point => Differ(expected.At(point * 20), actual.At(point * 20)));
        });
    }

    /// <summary>
    /// The distance is taken over all three channels and ignores alpha. Being off by 0.1 in each
    /// gives about 0.17 and passes; 0.12 in each gives about 0.21 and differs.
    /// </summary>
    static bool Differ(Color a, Color b) => Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B)) > 0.2f;

    static Screenshot Capture(Compositor compositor)
    {
        compositor.Draw();
        return compositor.ReadBack();
    }
}
