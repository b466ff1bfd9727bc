namespace Stage;

/// <summary>A cylinder that ends in a point.</summary>
public sealed class Cone : Cylinder
{
    public Cone() => (Taper, Sides) = (0, 6);
}
