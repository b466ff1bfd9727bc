namespace Stage;

/// <summary>
/// What a camera sees in this frame. Everything is drawn as an offset from <see cref="Eye"/>, so that a scene far from
/// the world's origin is as steady as one near it.
/// </summary>
public readonly struct View(Camera camera)
{
    public Camera Camera { get; } = camera;
    public Vector3 Eye { get; } = camera.Node.Position;
    public Quaternion Rotation { get; } = camera.Node.Rotation;
    public Matrix4x4 ViewProjection { get; } = camera.ViewProjection;

    /// <summary>Whether a box, given as offsets from the eye, may show in the picture.</summary>
    public bool Sees(Bounds box)
    {
        if (box.IsEmpty || LevelDistance(box) > Camera.Fog?.To)
            return false;
        var clip = Matrix4x4.Transpose(ViewProjection);
        return Reaches(clip.W + clip.X) && Reaches(clip.W - clip.X)
            && Reaches(clip.W + clip.Y) && Reaches(clip.W - clip.Y)
            && Reaches(clip.Z) && Reaches(clip.W - clip.Z);

        bool Reaches(Vector4 plane) =>
            Vector4.Dot(plane, new(box.Center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Size / 2) >= 0;
    }

    /// <summary>How many screen units one world unit covers at the nearest point of such a box.</summary>
    public float Magnification(Bounds box) => Camera.Size.Y / 2 / (Camera.Orthographic
        ? Camera.OrthographicSize
        : float.TanPi(Camera.FieldOfView / 360) * MathF.Max(Nearest(box).Length(), 0.01f));

    /// <summary>A node's world matrix, measured from the eye without ever passing through a large number.</summary>
    public Matrix4x4 MatrixOf(Node? node) =>
        node == null ? Matrix4x4.CreateTranslation(-Eye) : node.LocalMatrix * MatrixOf(node.Parent);

    static Vector3 Nearest(Bounds box) => Vector3.Clamp(Vector3.Zero, box.Min, box.Max);

    static float LevelDistance(Bounds box) => (Nearest(box) with { Y = 0 }).Length();
}
