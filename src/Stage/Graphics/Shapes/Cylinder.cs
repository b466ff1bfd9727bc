namespace Stage;

/// <summary>An upright cylinder about its centre, which may narrow toward the top.</summary>
public class Cylinder : Primitive
{
    public Vector3 Size { get; set; } = Vector3.One;
    public int Sides { get; set; } = 8;

    /// <summary>The top's width as a fraction of the bottom's.</summary>
    public float Taper { get; set; } = 1;

    /// <inheritdoc cref="Box.Open"/>
    public bool Open { get; set; }

    private protected override Solid Build()
    {
        var half = Size / 2;
        return Solid.Loft(
            [Circle(Sides, half.X, -half.Y, half.Z), Circle(Sides, half.X * Taper, half.Y, half.Z * Taper)],
            capFirst: !Open);
    }
}
