/*
 * Renders small scenes in a real window and checks the colours at chosen places of the world. Show
 * starts a stage with a camera 7 above the origin looking straight down, and ColorAt projects a
 * place through the main camera to find its point in the picture. A stage must therefore still be
 * running when its picture is examined.
 */
using Harness;

namespace Stage.Desktop.Tests;

public sealed class SceneRendererTests
{
    const string Floor = """<Mesh name="Floor" still="true"><Disc size="60" color="white" glow="1" /></Mesh>""";

    [WindowFact]
    public void SceneryFollowsItsNodesAndDoesNotOutliveItsScene()
    {
        using var window = new TestWindow();
        // Both rounds use one window, so red scenery left over from the first would show in the
        // second.
        foreach (var color in new[] { "red", "blue" })
        {
            using var stage = Show(
                window, $"""<Mesh name="Tile" still="true"><Box color="{color}" glow="1" /></Mesh>""");
            AssertShown(window, (Vector3.Zero, Color.Parse(color)), (new(2, 0, 0), Color.Black));

            // The mesh is marked still, yet moving its node must move what is drawn and clear the
            // old place.
            stage.Find("Tile").Position = new(2, 0, 0);
            AssertShown(window, (Vector3.Zero, Color.Black), (new(2, 0, 0), Color.Parse(color)));
        }
    }

    [WindowFact]
    public void ShadowsDarkenOnceAndOnlyWhereThereIsGround()
    {
        using var window = new TestWindow();
        // The box floor has its top at y 0 and ends at x 0, with the disc 2 below. The casters
        // overlap from x -3 to -2.5, so part of the floor is shaded twice over.
        using var stage = Show(window, """
            <Mesh still="true">
              <Box size="8,1,8" pos="-4,-0.5,0" glow="1" />
              <Disc size="60" pos="0,-2,0" glow="1" />
            </Mesh>
            <Skin with="Mesh"><Box size="6,0.1,1" pos="0,5,-2" /><Box size="1,0.1,1" pos="-3,5,-2" /></Skin>
            """);
        using var picture = window.Capture();

        var shade = ColorAt(picture, new(-0.7f, 0, -0.7f));
        Assert.InRange(shade.G, 0.6f, 0.9f);
        // One point is under a single caster and the other under both, and the shade must be the
        // same.
        Assert.Equal(shade, ColorAt(picture, new(-1.65f, 0, -0.7f)));
        // Past the floor's edge there is no ground at this height, so the shadow must not hang in
        // the air.
        Assert.Equal(Color.White, ColorAt(picture, new(1, 0, -0.7f)));
    }

    [WindowFact]
    public void TheCircularFadeRunsFromTheWholePictureToNone()
    {
        using var window = new TestWindow();
        using var stage = Show(window, Floor);
        var fade = Camera.Main!.PostEffect = new(Shader.Parse("blackscreenspread"));
        fade.SetFloat("_Center_X", 0.5f);
        fade.SetFloat("_Center_Y", 0.5f);
        fade.SetFloat("_Sharp", 10);

        // Radius 1 leaves the whole picture, 0.5 the middle without the corners, and 0 nothing.
        // The floor is white, so green alone tells lit from dark.
        foreach (var (radius, middle, corner) in new[] { (1, 1, 1), (0.5f, 1, 0), (0, 0, 0) })
        {
            fade.SetFloat("_Radius", radius);
            using var picture = window.Capture();
            Assert.Equal(middle, picture.At(Vector2.Zero).G, 0.05f);
            Assert.Equal(corner, picture.At(new(955, 535)).G, 0.05f);
        }
    }

    [WindowFact]
    public void WaterAndLabelsAreDrawnThroughTheirShaders()
    {
        using var window = new TestWindow();
        using var stage = Show(window, """
            <Use template="prefabs/map/land/water" />
            <Text3D text="█" size="2" color="red" pos="0,1,0" rot="90,0,0" />
            """);
        using var picture = window.Capture();

        Assert.Equal(Color.Red, ColorAt(picture, Vector3.Zero));
        // The water's exact colour is left open; this place only has to be clearly blue, away from
        // the label.
        Assert.True(ColorAt(picture, new(3, 0, 0)) is { R: < 0.6f, B: > 0.8f });
    }

    static StageDriver Show(TestWindow window, string nodes)
    {
        var stage = new StageDriver(window);
        Template.Parse($"""<Node><Camera pos="0,7,0" rot="90,0,0" background="black" />{nodes}</Node>""").Instantiate();
        return stage;
    }

    static void AssertShown(TestWindow window, params (Vector3 Place, Color Color)[] expected)
    {
        using var picture = window.Capture();
        // Whole lists are compared, so a failure shows the colours at all the places together.
        Assert.Equal(expected.Select(spot => spot.Color), expected.Select(spot => ColorAt(picture, spot.Place)));
    }

    static Color ColorAt(Screenshot picture, Vector3 place) =>
        picture.At(Screen.ToCanvas(Camera.Main!.WorldToScreen(place).XY()));
}
