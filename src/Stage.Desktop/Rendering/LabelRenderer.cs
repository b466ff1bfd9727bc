/*
 * Draws each visible label of the current scene as one textured quad. Pictures are cached by text
 * and both colours, so moving or resizing a label reuses its picture, while a changed text or
 * colour makes another; the old ones stay until ForgetScene or Dispose. The single batch and
 * buffer are refilled for every label, so each is drawn before the next is built.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws the scene's <see cref="Text3D"/>s, each from a picture of its text that is made once.</summary>
sealed class LabelRenderer(GL gl, ITextRasterizer rasterizer, GlCache<Shader, ShaderProgram> programs) : IDisposable
{
    const int PixelSize = 48;

    // In screen units; anything smaller could not be read.
    const float SmallestCharacter = 7;

    readonly Batch quad = new();
    readonly BatchBuffer buffer = new(gl, BufferUsageARB.StreamDraw);

    readonly GlCache<(string Text, Color Color, Color Outline), GlTexture> pictures = new(label =>
    {
        var (pixels, width, height) = rasterizer.Rasterize(label.Text, PixelSize, label.Color, label.Outline);
        return new(gl, width, height, pixels);
    });

    public void Draw(in View view)
    {
        foreach (var label in Visuals.Current.Texts.Items)
        {
            var matrix = Matrix4x4.CreateScale(label.Size) * view.MatrixOf(label.Node);
            var box = Bounds.Around(Vector3.Zero, new(label.Text.Length, 1, 0)).Transform(matrix);
            // Tested before the picture is asked for, so a label that is out of sight or too small
            // costs no rasterising.
            if (label.Text != "" && view.Sees(box) && view.Magnification(box) * matrix.Y.Length() >= SmallestCharacter)
                Draw(label, matrix, view);
        }
    }

    public void ForgetScene() => pictures.Clear();

    public void Dispose()
    {
        pictures.Dispose();
        buffer.Dispose();
    }

    void Draw(Text3D label, Matrix4x4 matrix, in View view)
    {
        var picture = pictures[(label.Text, label.Color, label.Outline)];
        // Measured in font sizes, as matrix already scales by the label's size: 144 by 60 pixels
        // become 3 by 1.25.
        var size = new Vector3(picture.Width, picture.Height, 0) / PixelSize;
        picture.Bind();
        programs[label.Material.Shader].Use(view);
        programs[label.Material.Shader].Set(label.Material);
        quad.Clear();
        quad.AddFan(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        buffer.Fill(quad).Draw();

        // v runs down from the picture's top row, hence the flipped y. The texture coordinates
        // travel in the colour's red and green, where 0 and 1 fit a byte exactly.
        Vertex Corner(float u, float v) => new(
            Vector3.Transform(new Vector3(u - 0.5f, 0.5f - v, 0) * size, matrix),
            Vertex.Pack(new Color(u, v, 0)));
    }
}
