/*
 * Checks that a camera's conversions between world and screen agree and that views leave out what
 * cannot be seen. Make builds a camera from template attributes in the scene that the test owns.
 */
namespace Stage.Tests;

public sealed class CameraTests : IDisposable
{
    readonly Scene scene = Scene.Begin();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("""orthographic="true" target="Map" size="1200,700" """)]
    public void PointsRaysAndThePictureAgree(string settings)
    {
        var camera = Make($"""pos="3,9,-4" rot="50,20,0" {settings}""");
        var point = new Vector3(6, 1, 2);

        var onScreen = camera.WorldToScreen(point).XY();
        var ray = camera.ScreenToRay(onScreen);
        // ViewProjection expects places relative to the camera, so its position is subtracted
        // first. Dividing by W gives -1 to 1, which the assertion below turns into screen units.
        var clip = Vector4.Transform(point - camera.Node.Position, camera.ViewProjection);

        Assert.True(Vector3.Distance(ray.At(Vector3.Distance(ray.Origin, point)), point) < 1e-3f);
        Assert.True(Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) * camera.Size / 2, onScreen) < 0.1f);
    }

    [Fact]
    public void AMapCameraPutsEastToTheRightAndNorthUp()
    {
        var camera = Make(
            """pos="25,10,25" rot="90,0,0" orthographic="true" orthographicSize="20" target="Map" size="1200,700" """);

        // Half the height, 350, shows 20 units, so a unit is 17.5. The point is 2 east and 20
        // north of the camera: 600 + 35 = 635 and 350 + 350 = 700.
        Assert.True(Vector2.Distance(new(635, 700), camera.WorldToScreen(new(27, 0, 45)).XY()) < 0.01f);
        Assert.Same(camera.RenderTarget, RenderTarget.Find("Map"));
        // A camera that draws into a target does not become the main one.
        Assert.Null(Camera.Main);
    }

    /// <summary>
    /// The sideways limit at z = 10 lies between 10.5 and 12. The box at 31 begins at 30.5, just
    /// past the fog's end at 30.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(10.5f, 10, true)]
    [InlineData(12, 10, false)]
    [InlineData(0, -3, false)]
    [InlineData(0, 31, false)]
    public void WhatLiesAsideBehindOrInTheFogIsCulled(float x, float z, bool seen) =>
        Assert.Equal(seen, new View(Make("""fog="20~30" """)).Sees(Bounds.Around(new(x, 0, z), Vector3.One)));

    static Camera Make(string settings) => Template.Parse($"<Camera {settings} />").Instantiate().Get<Camera>();
}
