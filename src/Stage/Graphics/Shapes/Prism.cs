namespace Stage;

/// <summary>An outline in x and y, given a thickness along z.</summary>
public sealed class Prism : Primitive
{
    public Vector2[] Outline { get; set; } = [];
    public float Depth { get; set; } = 0.1f;

    /// <summary>How far both faces shrink toward the middle: 1 makes a sharp-edged leaf or gem.</summary>
    public float Puff { get; set; }

    private protected override Solid Build()
    {
        Require(Outline.Length >= 3, "an outline of at least 3 points");
        var middle = Outline.Aggregate(Vector2.Add) / Outline.Length;
        return Solid.Loft(Puff > 0
            ? [Slice(-Depth / 2, Puff), Slice(0, 0), Slice(Depth / 2, Puff)]
            : [Slice(-Depth / 2, 0), Slice(Depth / 2, 0)]);

        Vector3[] Slice(float z, float shrink) =>
            [.. Outline.Select(point => new Vector3(Vector2.Lerp(point, middle, shrink), z))];
    }
}
