using System.Runtime.Intrinsics;

namespace Stage;

/// <summary>Meshes turned into lit triangles, sorted by how they have to be drawn.</summary>
public sealed class MeshBatches
{
    // Above the paths, which themselves lie just above the ground.
    const float ShadowLift = 0.022f;

    static readonly uint ShadowColor = Vertex.Pack(new Color(0.06f, 0.13f, 0.24f, 0.26f));

    // Eight points of the compass, one to a lane, so that a corner is tried against all of them at once.
    static readonly (Vector256<float> X, Vector256<float> Z) Compass =
        Vector256.SinCos((Vector256<float>.Indices + Vector256.Create(0.1f)) * (MathF.Tau / 8));

    // The mesh that was added last.
    Geometry geometry = Geometry.Empty;
    Vector3[] placed = [];
    bool isMirrored;

    public Batch Solid { get; } = new();
    public Batch Translucent { get; } = new();
    public Batch Shadows { get; } = new();

    /// <summary>A rectangle about each mesh's shadow, which finds the ground in far fewer triangles.</summary>
    public Batch ShadowPlots { get; } = new();

    public void Clear()
    {
        Solid.Clear();
        Translucent.Clear();
        Shadows.Clear();
        ShadowPlots.Clear();
    }

    /// <summary>Adds the faces that are turned toward a viewpoint, of the shapes that are big enough.</summary>
    internal void AddSeen(Geometry mesh, in Matrix4x4 matrix, Sunlight light, Vector4 viewpoint, float smallest)
    {
        Place(mesh, matrix);
        foreach (ref readonly var face in mesh.Faces.AsSpan())
        {
            if (face.Extent < smallest)
                break;
            var plane = PlaneOf(face);
            if (Vector4.Dot(plane, viewpoint) > 0)
                AddFace(face, light.Shade(face, Vector3.Normalize(plane.AsVector3())));
        }
    }

    /// <summary>Adds all faces but the level ones whose middle is buried, and lists those that are solid.</summary>
    internal void AddStill(
        Geometry mesh, in Matrix4x4 matrix, Sunlight light, Func<Vector3, bool> isBuried, List<Facet> facets)
    {
        Place(mesh, matrix);
        foreach (var face in mesh.Faces)
        {
            var plane = PlaneOf(face);
            plane /= plane.AsVector3().Length();
            var middle = (placed[mesh.Corners[face.First]] + placed[mesh.Corners[face.First + face.Count / 2]]) / 2;
            if (float.IsNaN(plane.Y) || (plane.Y > 0.9999f && isBuried(middle)))
                continue;

            var first = Solid.Indices.Length;
            AddFace(face, light.Shade(face, plane.AsVector3()));
            facets.Add(new(plane, face.Extent, first, Solid.Indices.Length - first));
        }
    }

    /// <summary>Adds the shadow of the mesh that was added last, on level ground at a height.</summary>
    internal void AddShadow(float ground)
    {
        var first = Shadows.Vertices.Length;
        foreach (var lump in geometry.Lumps)
            AddOutline(placed.AsSpan(lump), ground);

        var plot = Bounds.Empty;
        foreach (var corner in Shadows.Vertices[first..])
            plot = plot.Union(new(corner.Position, corner.Position));
        if (plot.IsEmpty)
            return;
        var (min, max) = (plot.Min, plot.Max);
        ShadowPlots.AddFan(new(min, 0), new(min with { Z = max.Z }, 0), new(max, 0), new(min with { X = max.X }, 0));
    }

    void Place(Geometry mesh, in Matrix4x4 matrix)
    {
        (geometry, isMirrored) = (mesh, matrix.GetDeterminant() < 0);
        if (placed.Length < mesh.Points.Length)
            placed = new Vector3[2 * mesh.Points.Length];
        for (var i = 0; i < mesh.Points.Length; i++)
            placed[i] = Vector3.Transform(mesh.Points[i], matrix);
    }

    Vector4 PlaneOf(in Face face)
    {
        var normal = geometry.NormalOf(face, placed) * (isMirrored ? -1 : 1);
        return new(normal, -Vector3.Dot(normal, placed[geometry.Corners[face.First]]));
    }

    void AddFace(in Face face, uint color)
    {
        var fan = (face.Color.A < 1 ? Translucent : Solid).AddFan(face.Count);
        for (var i = 0; i < fan.Length; i++)
            fan[isMirrored ? fan.Length - 1 - i : i] = new(placed[geometry.Corners[face.First + i]], color);
    }

    // The points that lie farthest toward each point of the compass make a good enough outline.
    void AddOutline(Span<Vector3> lump, float ground)
    {
        var (farthest, reach) = (Vector256<int>.Zero, Vector256.Create(float.MinValue));
        for (var i = 0; i < lump.Length; i++)
        {
            var fallen = Sunlight.Fall(lump[i], ground);
            var distance = Compass.X * fallen.X + Compass.Z * fallen.Z;
            farthest = Vector256.ConditionalSelect(
                Vector256.GreaterThan(distance, reach).AsInt32(), Vector256.Create(i), farthest);
            reach = Vector256.MaxNative(distance, reach);
        }

        Span<Vertex> outline = stackalloc Vertex[Vector256<int>.Count];
        var count = 0;
        for (var heading = 0; heading < outline.Length; heading++)
        {
            var corner = new Vertex(Sunlight.Fall(lump[farthest[heading]], ground + ShadowLift), ShadowColor);
            if (count == 0 || (corner != outline[count - 1] && corner != outline[0]))
                outline[count++] = corner;
        }
        if (count >= 3)
            Shadows.AddFan(outline[..count]);
    }
}
