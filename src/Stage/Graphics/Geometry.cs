using System.Runtime.CompilerServices;

namespace Stage;

/// <summary>The faces of a mesh, made once from its shapes and shared by every instance of the template.</summary>
public sealed class Geometry
{
    /// <summary>Lumps smaller than this cast no shadow.</summary>
    internal const float SmallestShadow = 0.22f;

    static readonly ConditionalWeakTable<IReadOnlyList<TemplateData>, Geometry> Built = [];

    internal Geometry(Vector3[] points, int[] corners, Face[] faces, Range[] lumps) =>
        (Points, Corners, Faces, Lumps, Bounds) = (points, corners, faces, lumps, Bounds.Of(points));

    public static Geometry Empty { get; } = new([], [], [], []);

    public Vector3[] Points { get; }

    /// <summary>Indexes into <see cref="Points"/>.</summary>
    public int[] Corners { get; }

    /// <summary>Those of the biggest shapes come first.</summary>
    public Face[] Faces { get; }

    /// <inheritdoc cref="Solid.Lumps"/>
    public Range[] Lumps { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Corners.Length - 2 * Faces.Length;

    public static Geometry Of(IReadOnlyList<TemplateData> data) => Built.GetValue(data, static data =>
    {
        var builder = new GeometryBuilder();
        foreach (var shape in data.OfType<Shape>())
            shape.AddTo(builder, Matrix4x4.Identity, Color.White, glow: 0);
        return builder.Build();
    });

    /// <summary>
    /// A face's outward direction, not of length 1, with the points standing at <paramref name="points"/>.
    /// </summary>
    public Vector3 NormalOf(in Face face, ReadOnlySpan<Vector3> points)
    {
        var corners = Corners.AsSpan(face.First, face.Count);
        return Vector3.Cross(
            points[corners[(face.Count + 1) / 2]] - points[corners[0]],
            points[corners[^1]] - points[corners[1]]);
    }
}
