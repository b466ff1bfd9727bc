namespace Stage;

/// <summary>A level ring about the y axis, or an arc of one whose middle lies toward +z.</summary>
public sealed class Ring : Primitive
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>The width and the height of its cross-section.</summary>
    public Vector2 Thickness { get; set; } = new(0.1f);

    public float Arc { get; set; } = 360;
    public int Segments { get; set; } = 10;
    public int Sides { get; set; } = 4;

    private protected override Solid Build()
    {
        Require(Segments >= 1, "a segment");
        var section = Circle(Sides, Thickness.Y / 2, 0, Thickness.X / 2);
        var rings = Enumerable.Range(0, Segments + 1)
            .Select(step => Angles.Around(Vector3.UnitY, Arc * (step / (float)Segments - 0.5f)))
            .Select(turn => section.Select(p => new Vector3(0, p.X, Radius + p.Z).RotatedBy(turn)).ToArray());
        return Solid.Loft([.. rings], capFirst: Arc < 360, capLast: Arc < 360, bends: true);
    }
}
