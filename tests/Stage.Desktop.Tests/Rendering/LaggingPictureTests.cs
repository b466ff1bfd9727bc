/*
 * Watches a camera's picture of 64 still tiles, shown on a canvas, while its scenery is built and
 * then rebuilt. Watch runs six frames and records one point of each. The picture may start out
 * empty but must be complete by the sixth frame, and must stay so after the tiles move.
 */
namespace Stage.Desktop.Tests;

public sealed class LaggingPictureTests
{
    // One tile to a chunk, and far more chunks than a frame merges.
    const string Nodes = """
        <Node>
          <Camera name="Viewer" target="Picture" size="1000,1000" orthographic="true" orthographicSize="40"
                  pos="28,9,28" rot="90,0,0" background="blue" />
          <Repeat count="8" step="8,0,0">
            <Node>
              <Repeat count="8" step="0,0,8">
                <Mesh still="true"><Box size="8,1,8" color="red" glow="1" /></Mesh>
              </Repeat>
            </Node>
          </Repeat>
          <Canvas><RawImage name="Shown" size="1000,1000" /></Canvas>
        </Node>
        """;

    [WindowFact]
    public void APictureOfAWholeMapFollowsWithinAFewFramesAndDoesNotBlinkWhenItIsBuiltAgain()
    {
        using var window = new GlWindow("Test", 640, 360);
        using var stage = new StageDriver();
        using var compositor = new Compositor(window, SystemFont.Find(), isAccelerated: false);
        var root = Template.Parse(Nodes).Instantiate();
        stage.Find<RawImage>("Shown").Picture = RenderTarget.Find("Picture");

        var opening = Watch();
        Assert.Equal((Color.Parse("blue"), Color.Red), (opening[0], opening[^1]));

        // Only the rows have a mesh below them, so the camera and the canvas stay put.
        foreach (var row in root.Children.Where(node => node.TryGetBelow<Mesh>() != null))
            row.LocalPosition += Vector3.UnitY;
        // A single blue frame here would mean that the old scenery went before the new was ready.
        Assert.All(Watch(), color => Assert.Equal(Color.Red, color));

        List<Color> Watch() => [.. Enumerable.Range(0, 6).Select(_ =>
        {
            stage.Frame();
            compositor.Draw();
            using var picture = compositor.ReadBack();
            // Tile edges meet under the camera, at 28 between the centres 24 and 32, so the point
            // is taken beside the middle.
            return picture.At(new(20, 20));
        })];
    }
}
