namespace Stage;

/// <summary>A box that rays hit or, as a trigger, that a <see cref="Body"/> can enter. It stops nothing.</summary>
public sealed class Collider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Rays pass through a trigger.</summary>
    public bool Trigger { get; set; }

    /// <summary>For rays, the top slopes from its full height at -z down to nothing at +z.</summary>
    public bool Wedge { get; set; }

    public Bounds WorldBounds => Bounds.Around(Center, Size).Transform(Node.WorldMatrix);

    /// <summary>The bounds under which the index holds it; null while it is not in the index.</summary>
    internal Bounds? Filed { get; set; }

    internal bool AwaitsFiling { get; set; }

    /// <summary>The last search that met it, so that one lying in several cells is found once.</summary>
    internal long LastSearch { get; set; }

    /// <summary>How far along a ray it is entered. Null for a miss, and for a ray that starts inside.</summary>
    internal float? Hit(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;
        var origin = Vector3.TransformNormal(ray.Origin - Node.Position, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (enter, leave) = (float.MinValue, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            Clip(origin[axis] - Size[axis] / 2, direction[axis]);
            Clip(-origin[axis] - Size[axis] / 2, -direction[axis]);
        }
        if (Wedge)
            Clip(origin.Y * Size.Z + origin.Z * Size.Y, direction.Y * Size.Z + direction.Z * Size.Y);
        return enter >= 0 && enter <= leave ? enter : null;

        // Keeps the stretch of the ray that lies behind one side.
        void Clip(float outside, float leaving)
        {
            if (leaving < 0)
                enter = MathF.Max(enter, -outside / leaving);
            else if (leaving > 0)
                leave = MathF.Min(leave, -outside / leaving);
            else if (outside > 0)
                leave = float.MinValue;
        }
    }

    protected override void Enabled() => Physics.Index.Refile(this);

    protected override void Disabled() => Physics.Index.Refile(this);

    protected override void Moved() => Physics.Index.Refile(this);
}
