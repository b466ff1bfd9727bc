namespace Stage;

/// <summary>A flat round patch that is seen only from above.</summary>
public sealed class Disc : Primitive
{
    public Vector2 Size { get; set; } = Vector2.One;
    public int Sides { get; set; } = 10;

    private protected override Solid Build() => Solid.Sheet(Circle(Sides, Size.X / 2, 0, Size.Y / 2), twoSided: false);
}
