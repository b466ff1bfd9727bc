namespace Stage;

/// <summary>An ellipsoid about its centre, an egg or a dome.</summary>
public sealed class Ball : Primitive
{
    public Vector3 Size { get; set; } = Vector3.One;
    public int Sides { get; set; } = 8;

    /// <summary>Bands from pole to pole; unset, it follows from the sides.</summary>
    public int? Rings { get; set; }

    /// <summary>Below 1 the upper half is narrower, above 1 wider.</summary>
    public float Taper { get; set; } = 1;

    /// <summary>Keeps only the upper half.</summary>
    public bool Dome { get; set; }

    private protected override Solid Build()
    {
        var bands = Rings ?? Math.Max(2, Dome ? Sides * 3 / 8 : Sides * 2 / 3);
        return Solid.Loft([.. Enumerable.Range(0, bands + 1).Select(band =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(Dome ? 0 : -0.5f, 0.5f, band / (float)bands));
            var radius = cos * float.Lerp(1, Taper, (sin + 1) / 2) / 2;
            return Circle(Sides, radius * Size.X, sin * Size.Y / 2, radius * Size.Z);
        })]);
    }
}
