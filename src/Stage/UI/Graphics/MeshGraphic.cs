using System.Runtime.InteropServices;

namespace Stage;

/// <summary>A graphic that builds its own shape from quads, in one colour.</summary>
public abstract class MeshGraphic : Graphic
{
    readonly List<Vector2> corners = [];

    /// <summary>The shape as it would be drawn now: three corners for each triangle, in the node's space.</summary>
    public ReadOnlySpan<Vector2> Triangles()
    {
        corners.Clear();
        BuildMesh();
        return CollectionsMarshal.AsSpan(corners);
    }

    /// <summary>Describes the shape with <see cref="AddQuad"/>. Runs whenever the graphic is drawn.</summary>
    protected abstract void BuildMesh();

    protected void AddQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => corners.AddRange(a, b, c, a, c, d);

    private protected override void Paint(IPainter painter, Color tint) =>
        painter.FillTriangles(Triangles(), Color * tint);
}
