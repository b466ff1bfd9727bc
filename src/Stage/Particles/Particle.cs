namespace Stage;

/// <summary>One living particle, in its emitter's space.</summary>
struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Degrees;
    public float Spin;
    public Color Color;
}
