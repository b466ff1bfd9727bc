namespace Stage;

/// <summary>A box about its centre, which may narrow toward the top and have its edges cut.</summary>
public sealed class Box : Primitive
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The top's width and depth as fractions of the bottom's: "0" is a pyramid, "1,0" a roof.</summary>
    public Vector2 Taper { get; set; } = Vector2.One;

    public float Bevel { get; set; }

    /// <summary>Leaves out the bottom, which nobody sees on something that stands on the ground.</summary>
    public bool Open { get; set; }

    private protected override Solid Build()
    {
        var half = Size / 2;
        var cut = MathF.Min(Bevel, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return Solid.Loft(
            cut > 0
                ? [Level(-half.Y, cut), Level(cut - half.Y, 0), Level(half.Y - cut, 0), Level(half.Y, cut)]
                : [Level(-half.Y, 0), Level(half.Y, 0)],
            capFirst: !Open);

        Vector3[] Level(float y, float inset)
        {
            var (x, z, corner) = (half.X - inset, half.Z - inset, cut - inset);
            Vector2[] side = cut > 0
                ? [new(x - corner, z), new(x, z - corner), new(x, corner - z), new(x - corner, -z)]
                : [new(x, z), new(x, -z)];
            var width = Vector2.Lerp(Vector2.One, Taper, y / Size.Y + 0.5f);
            return [.. side.Concat(side.Select(p => -p)).Select(p => new Vector3(p.X * width.X, y, p.Y * width.Y))];
        }
    }
}
