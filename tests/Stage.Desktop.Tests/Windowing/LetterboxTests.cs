/*
 * Checks, for windows of several shapes, where the corners of the 1920 by 1080 screen land and
 * that the conversions to screen, points and pixels agree.
 */
namespace Stage.Desktop.Tests;

public class LetterboxTests
{
    /// <summary>
    /// In the last row 3840x2400 pixels at density 2 are 1920x1200 points, which leaves bars of
    /// (1200 - 1080) / 2 = 60.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, 0, 720, 1280, 0)]
    [InlineData(960, 1000, 1, 0, 770, 960, 230)]
    [InlineData(3000, 1080, 1, 540, 1080, 2460, 0)]
    [InlineData(3840, 2400, 2, 0, 1140, 1920, 60)]
    public void TheScreensCornersLieWhereItIsDrawn(
        int width, int height, float density, float left, float bottom, float right, float top)
    {
        var letterbox = new Letterbox(width, height, density);

        Assert.True(Vector2.Distance(Vector2.Zero, letterbox.ToScreen(new(left, bottom))) < 0.01f);
        Assert.True(Vector2.Distance(Screen.Size, letterbox.ToScreen(new(right, top))) < 0.01f);
        Assert.Equal(new(right, top), letterbox.ToPoint(Screen.Size));
        // The canvas has its origin in the middle, so half the screen size is its top right
        // corner.
        Assert.Equal(new Vector2(right, top) * density, Vector2.Transform(Screen.Size / 2, letterbox.CanvasToPixels));
    }
}
