namespace Stage.Desktop;

/// <summary>Turns the text of a label in the 3D world into pixels.</summary>
interface ITextRasterizer
{
    /// <summary>The rows run from the top down.</summary>
    (byte[] PremultipliedRgba, int Width, int Height) Rasterize(string text, int pixelSize, Color color, Color outline);
}
