namespace Stage;

/// <summary>One face through the given corners, which need not be convex.</summary>
public sealed class Polygon : Primitive
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>It is seen only from the side on which its corners run clockwise.</summary>
    public bool OneSided { get; set; }

    private protected override Solid Build()
    {
        Require(Points.Length >= 3, "at least 3 points");
        return Solid.Sheet(Points, twoSided: !OneSided);
    }
}
