namespace Stage;

/// <summary>The part of the parent that a rectangle hangs on, as fractions from the parent's bottom left.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Center = At(new(0.5f));
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);

    public Vector2 Middle => (Min + Max) / 2;

    /// <summary>1 on each axis that does not stretch, 0 on the others.</summary>
    public Vector2 FixedAxes => new(Min.X == Max.X ? 1 : 0, Min.Y == Max.Y ? 1 : 0);

    public static Anchor At(Vector2 point) => new(point, point);

    /// <summary>
    /// Reads a point ("center", "top", "bottom-left"), "fill", a stretch along one edge ("fill-top", "fill-left"),
    /// or one across the middle ("fill-x", "fill-y").
    /// </summary>
    public static Anchor Parse(string text)
    {
        var point = new Vector2(0.5f);
        foreach (var word in text.Split('-'))
        {
            point = word switch
            {
                "left" => point with { X = 0 },
                "right" => point with { X = 1 },
                "bottom" => point with { Y = 0 },
                "top" => point with { Y = 1 },
                "center" or "fill" or "x" or "y" => point,
                _ => throw new FormatException($"unknown word \"{word}\""),
            };
        }
        return text switch
        {
            "fill" => Fill,
            "fill-top" or "fill-bottom" or "fill-x" => new(point with { X = 0 }, point with { X = 1 }),
            "fill-left" or "fill-right" or "fill-y" => new(point with { Y = 0 }, point with { Y = 1 }),
            _ => At(point),
        };
    }
}
