namespace Stage;

/// <summary>A profile of "radius,height" points turned about the y axis: a jar, a bell, a mushroom.</summary>
public sealed class Lathe : Primitive
{
    public Vector2[] Profile { get; set; } = [];
    public int Sides { get; set; } = 8;

    /// <summary>Leaves both ends without a lid.</summary>
    public bool Open { get; set; }

    private protected override Solid Build()
    {
        Require(Profile.Length >= 2, "a profile of at least 2 points");
        return Solid.Loft([.. Profile.Select(point => Circle(Sides, point.X, point.Y, point.X))], !Open, !Open);
    }
}
