namespace Stage;

/// <summary>Meshes turned into lit triangles, sorted by how they have to be drawn.</summary>
public sealed class MeshBatches
{
    /// <summary>Shapes smaller than this are detail.</summary>
    public const float DetailExtent = 0.4f;

    // Above the paths, which themselves lie just above the ground.
    const float ShadowLift = 0.022f;

    static readonly uint ShadowColor = Vertex.Pack(new Color(0.06f, 0.13f, 0.24f, 0.26f));

    static readonly Vector2[] Compass = [.. Enumerable.Range(0, 12)
        .Select(point => float.SinCosPi((point + 0.1f) / 6))
        .Select(angle => new Vector2(angle.SinPi, angle.CosPi))];

    Vector3[] placed = [];

    public Batch Solid { get; } = new();

    /// <summary>Solid too, but not missed from afar.</summary>
    public Batch Detail { get; } = new();

    public Batch Translucent { get; } = new();
    public Batch Shadows { get; } = new();

    public void Clear()
    {
        Solid.Clear();
        Detail.Clear();
        Translucent.Clear();
        Shadows.Clear();
    }

    /// <param name="ground">The height at which its shadow lies, if it casts one.</param>
    /// <param name="eyeAtOrigin">Leaves out the faces that are turned away from the origin.</param>
    /// <param name="smallest">Leaves out the shapes that are smaller than this.</param>
    /// <param name="isBuried">Leaves out the level faces whose middle it holds for.</param>
    internal void Add(
        Geometry geometry,
        in Matrix4x4 matrix,
        Sunlight light,
        float? ground,
        bool eyeAtOrigin = false,
        float smallest = 0,
        Func<Vector3, bool>? isBuried = null)
    {
        if (placed.Length < geometry.Points.Length)
            placed = new Vector3[2 * geometry.Points.Length];
        for (var i = 0; i < geometry.Points.Length; i++)
            placed[i] = Vector3.Transform(geometry.Points[i], matrix);

        var isMirrored = matrix.GetDeterminant() < 0;
        foreach (ref readonly var face in geometry.Faces.AsSpan())
        {
            if (face.Extent < smallest)
                break;
            var corners = geometry.Corners.AsSpan(face.First, face.Count);
            var normal = geometry.NormalOf(face, placed) * (isMirrored ? -1 : 1);
            if (normal.LengthSquared() == 0 || (eyeAtOrigin && Vector3.Dot(normal, placed[corners[0]]) >= 0))
                continue;

            normal = Vector3.Normalize(normal);
            var middle = (placed[corners[0]] + placed[corners[face.Count / 2]]) / 2;
            if (normal.Y > 0.9999f && isBuried?.Invoke(middle) == true)
                continue;

            var color = light.Shade(face, normal);
            var fan = (face.Color.A < 1 ? Translucent : face.Extent < DetailExtent ? Detail : Solid).AddFan(face.Count);
            for (var i = 0; i < fan.Length; i++)
                fan[isMirrored ? fan.Length - 1 - i : i] = new(placed[corners[i]], color);
        }

        if (ground is not { } height)
            return;
        foreach (var lump in geometry.Lumps)
            AddShadow(placed.AsSpan(lump), height);
    }

    // The points that lie farthest toward each point of the compass make a good enough outline.
    void AddShadow(Span<Vector3> lump, float ground)
    {
        Span<Vertex> outline = stackalloc Vertex[Compass.Length];
        var count = 0;
        foreach (var heading in Compass)
        {
            var (farthest, reach) = (Vector2.Zero, float.MinValue);
            foreach (var point in lump)
            {
                var fallen = new Vector2(point.X, point.Z) + Sunlight.ShadowSlant * (point.Y - ground);
                if (Vector2.Dot(fallen, heading) > reach)
                    (farthest, reach) = (fallen, Vector2.Dot(fallen, heading));
            }
            var corner = new Vertex(new(farthest.X, ground + ShadowLift, farthest.Y), ShadowColor);
            if (count == 0 || (corner != outline[count - 1] && corner != outline[0]))
                outline[count++] = corner;
        }
        if (count >= 3)
            Shadows.AddFan(outline[..count]);
    }
}
