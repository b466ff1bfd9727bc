namespace Stage;

/// <summary>
/// A corner as a renderer wants it. The colour is lit and premultiplied, with red in the lowest byte.
/// </summary>
public readonly record struct Vertex(Vector3 Position, uint Rgba)
{
    public static uint Pack(Color color) => Pack(new Vector3(color.R, color.G, color.B), color.A);

    public static uint Pack(Vector3 rgb, float alpha)
    {
        var bytes = new Vector4(Vector3.Min(rgb, Vector3.One), 1) * (alpha * 255) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
