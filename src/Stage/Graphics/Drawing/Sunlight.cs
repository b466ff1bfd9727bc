namespace Stage;

/// <summary>
/// The one warm light, and the cooler sky that fills the shade. Level ground keeps the colour it was given.
/// </summary>
readonly record struct Sunlight(Vector3 ToSun, float Strength = 1)
{
    public static readonly Sunlight OfWorld = new(Vector3.Normalize(new(-0.42f, 0.76f, -0.5f)));

    /// <summary>
    /// How far a shadow falls for each unit of height. It is shorter than it should be, to stay underfoot.
    /// </summary>
    public static readonly Vector2 ShadowSlant = new(0.22f, 0.26f);

    static readonly Vector3 Sun = new(0.32f, 0.28f, 0.19f);
    static readonly Vector3 FromAbove = new(0.77f, 0.79f, 0.86f);
    static readonly Vector3 FromBelow = new(0.75f, 0.7f, 0.72f);

    public static Sunlight Behind(Node viewer) =>
        new(Vector3.Normalize(new(-0.5f, 0.5f, -0.7f)).RotatedBy(viewer.Rotation));

    /// <summary>Where a point's shadow falls on level ground.</summary>
    public static Vector3 Fall(Vector3 point, float ground) =>
        point + new Vector3(ShadowSlant.X, -1, ShadowSlant.Y) * (point.Y - ground);

    /// <summary>A box grown to hold its shadow too.</summary>
    public static Bounds WithShadow(Bounds box, float ground) =>
        box.Union(new(Fall(box.Min, ground), Fall(box.Max, ground)));

    public uint Shade(in Face face, Vector3 normal)
    {
        // A little of the sun wraps round, or all the faces in the shade would look alike.
        var facing = Vector3.Dot(normal, ToSun);
        var light = Vector3.Lerp(FromBelow, FromAbove, normal.Y / 2 + 0.5f) + Sun * MathF.Max(facing, facing * 0.2f);
        var color = new Vector3(face.Color.R, face.Color.G, face.Color.B);
        return Vertex.Pack(color * Vector3.Lerp(light * Strength, Vector3.One, face.Glow), face.Color.A);
    }
}
