namespace Stage;

/// <summary>
/// What a camera sees in this frame. Everything is drawn as an offset from <see cref="Eye"/>, so that a scene far from
/// the world's origin is as steady as one near it.
/// </summary>
public readonly struct View
{
    // The columns are the left, right, bottom and top planes, so that one product tests all four.
    readonly Matrix4x4 sides;
    readonly Matrix4x4 sidesUnsigned;
    readonly float lens;

    public View(Camera camera)
    {
        (Camera, Eye, Rotation) = (camera, camera.Node.Position, camera.Node.Rotation);
        ViewProjection = camera.ViewProjection;
        sides = ViewProjection * new Matrix4x4(1, -1, 0, 0, 0, 0, 1, -1, 0, 0, 0, 0, 1, 1, 1, 1);
        sidesUnsigned = Matrix4x4.Create(Vector4.Abs(sides.X), Vector4.Abs(sides.Y), Vector4.Abs(sides.Z), default);
        Reach = camera.Fog?.To ?? camera.Far;
        lens = camera.Size.Y / 2 / camera.HalfView.Y;
    }

    public Camera Camera { get; }
    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>The level distance beyond which nothing is drawn.</summary>
    public float Reach { get; }

    /// <summary>What the terrain hides, where that has been traced.</summary>
    public Horizon? Horizon { get; init; }

    /// <summary>The eye as a homogeneous point: its product with a plane that faces it is positive.</summary>
    public Vector4 Viewpoint => Camera.Orthographic ? new(-Vector3.UnitZ.RotatedBy(Rotation), 0) : Vector4.UnitW;

    /// <summary>Whether a box, given as offsets from the eye, may show in the picture.</summary>
    public bool Sees(Bounds box) => Frames(box) && Horizon?.Hides(box) != true;

    /// <summary>Whether such a box lies within the picture's edges and reach.</summary>
    public bool Frames(Bounds box) => !box.IsEmpty
        && (Nearest(box) with { Y = 0 }).LengthSquared() <= Reach * Reach
        && Vector4.GreaterThanOrEqualAll(
            Vector4.Transform(box.Center, sides) + Vector4.Transform(box.Size / 2, sidesUnsigned), Vector4.Zero);

    /// <summary>Whether such a box hides the camera's subject, or crowds the lens.</summary>
    public bool IsObstructedBy(Bounds box)
    {
        const float Step = 0.25f, Gap = 0.4f, LensRoom = 0.6f, SubjectRoom = 0.1f;
        var length = Camera.SubjectDistance - Gap;
        if (length <= 0 || Nearest(box).Length() > Camera.SubjectDistance)
            return false;

        var forward = Vector3.UnitZ.RotatedBy(Rotation);
        for (var ahead = length; ahead >= 0; ahead -= Step)
        {
            if (Nearest(box.Shift(-ahead * forward)).Length() < float.Lerp(LensRoom, SubjectRoom, ahead / length))
                return true;
        }
        return false;
    }

    /// <summary>How many screen units one world unit covers at the nearest point of such a box.</summary>
    public float Magnification(Bounds box) => Camera.Orthographic ? lens : lens / (Nearest(box).Length() + 0.01f);

    /// <summary>A node's world matrix, measured from the eye without ever passing through a large number.</summary>
    public Matrix4x4 MatrixOf(Node? node) =>
        node == null ? Matrix4x4.CreateTranslation(-Eye) : node.LocalMatrix * MatrixOf(node.Parent);

    static Vector3 Nearest(Bounds box) => Vector3.ClampNative(Vector3.Zero, box.Min, box.Max);
}
