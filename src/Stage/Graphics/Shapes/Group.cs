/*
 * Hands its own placement, colour and glow down to each child, whose AddTo puts its transform
 * before them and prefers its own paint.
 */
namespace Stage;

/// <summary>Shapes that are placed, copied and coloured together.</summary>
public sealed class Group : Shape
{
    private protected override void AddOnce(GeometryBuilder builder, Matrix4x4 matrix, Color color, float glow)
    {
        foreach (var child in Children)
        {
            var shape = child as Shape ?? throw new TemplateException(child.Source, "a Group holds only shapes");
            shape.AddTo(builder, matrix, color, glow);
        }
    }
}
