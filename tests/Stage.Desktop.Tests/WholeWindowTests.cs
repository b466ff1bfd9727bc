/*
 * Draws one template in a real window and checks the result by the colours in captured pictures,
 * then by the text that a field receives. Load puts the scene into a window that the test owns,
 * joins the preview camera's picture to its image and takes the waiting events. After that a test
 * either captures pixels or raises system events, which have an effect once TakeEvents has run.
 * Pixel places are given in canvas units from the middle, with y upward.
 */
namespace Stage.Desktop.Tests;

/// <summary>The cameras, the canvas and the input method together in one real window.</summary>
public class WholeWindowTests
{
    const string World = """
        <Node>
          <Camera name="Main" pos="0,3,-4" rot="37,0,0" background="#4080ff" />
          <Mesh name="Block" rot="0,45,0"><Box size="1.5" color="#c0c0c0" /></Mesh>
          <Camera name="Preview" pos="500,0,-3" target="Preview" size="400,400" />
          <Mesh name="Marker" pos="500,1,0"><Box size="4,2,0.1" color="#ff0000" glow="1" /></Mesh>
          <Canvas>
            <Image name="Panel" pos="-600,0" size="400,400" color="#00ff00">
              <Clipper size="200,400"><RawImage name="Picture" size="400,400" /></Clipper>
            </Image>
            <Image name="Plate" pos="600,200" size="300,120">
              <Label text="叠" fontSize="96" color="#000000" pos="-75,0" size="120,120" />
              <Label text="野" fontSize="96" color="#000000" pos="75,0" size="120,120" />
            </Image>
            <Field pos="600,-200" />
          </Canvas>
        </Node>
        """;

    /// <summary>
    /// Lies around the field's middle at (600, -200): x runs from 360 to 840 and y from -225 to
    /// -175.
    /// </summary>
    static readonly Area FieldInside = new(360, -225, 480, 50);

    [WindowFact]
    public void ShowsLitShapesAClippedPreviewAndChineseTextInOneSceneAfterAnother()
    {
        using var window = new TestWindow();
        // The second round reuses the window after the first stage is disposed, so anything left
        // over from the first scene would show up here.
        for (var scene = 0; scene < 2; scene++)
        {
            using var stage = Load(window);
            using var shot = window.Capture();

            Assert.Equal("4080FF", shot.HexAt(0, 500));
            // One point on each visible side of the turned block. Except also drops duplicates, so
            // a count of 3 means that the sides differ from the background and from one another.
            string[] faces = [shot.HexAt(0, 130), shot.HexAt(-90, -70), shot.HexAt(90, -70)];
            Assert.Equal(3, faces.Except(["4080FF"]).Count());

            // The preview is the right way up, lets the panel through where it is empty, and is cut off at the sides.
            Assert.Equal(
                ["FF0000", "00FF00", "00FF00"], [shot.HexAt(-600, 100), shot.HexAt(-600, -100), shot.HexAt(-750, 100)]);

            // Two missing glyphs would be the same box.
            var (first, second) = (shot.HexesIn(new(465, 150, 120, 100)), shot.HexesIn(new(615, 150, 120, 100)));
            // The lower limit rules out a blank area, the upper one a solid black block.
            Assert.All([first, second], glyph => Assert.InRange(glyph.Count(hex => hex == "000000"), 1000, 6000));
            Assert.NotEqual(first, second);
        }
    }

    [WindowFact]
    public void ChineseIsComposedAndTypedIntoAField()
    {
        using var window = new TestWindow();
        using var stage = Load(window);
        var field = stage.Find<InputField>("InputField");
        // Taken before the click, while the field has no focus. The last capture is also taken
        // without focus, so the two counts can be compared.
        var inkWhileEmpty = InkInField(window);

        // The field's middle in window points: (960 + 600) * 2/3 = 1040 across and (540 + 200) *
        // 2/3 = 493 down.
        SystemEvents.Click(1040, 493);
        window.TakeEvents();
        Assert.True(IsTakingText(window));

        // Unfinished input shows up in Composition and must leave Text alone until it is typed.
        SystemEvents.Compose("jing ling");
        window.TakeEvents();
        Assert.Equal(("", "jing ling"), (field.Text, field.Composition));

        SystemEvents.Type("精灵");
        SystemEvents.Click(640, 50);
        window.TakeEvents();
        Assert.Equal(("精灵", ""), (field.Text, field.Composition));
        Assert.False(IsTakingText(window));
        Assert.True(InkInField(window) > inkWhileEmpty + 200);
    }

    static StageDriver Load(TestWindow window)
    {
        var stage = new StageDriver(window);
        Template.Parse(World).Instantiate();
        // Comes after Instantiate, which creates the camera that draws into this target.
        stage.Find<RawImage>("Picture").Picture = RenderTarget.Find("Preview");
        window.TakeEvents();
        return stage;
    }

    /// <summary>
    /// Asks SDL rather than the field, so it proves that the window itself has switched text input
    /// on or off.
    /// </summary>
    static unsafe bool IsTakingText(TestWindow window) => SDL.SDL3.SDL_TextInputActive(window.Desktop.Window.Handle);

    static int InkInField(TestWindow window)
    {
        using var shot = window.Capture();
        return shot.HexesIn(FieldInside).Count(hex => hex != Theme.Color("paper").ToHex());
    }
}
