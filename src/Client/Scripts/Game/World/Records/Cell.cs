namespace Client;

/// <summary>A cell of a map: column I along world x, row J along world z.</summary>
public readonly record struct Cell(int I, int J)
{
    /// <summary>The steps north, east, south and west, then the diagonal ones clockwise from north-east.</summary>
    public static readonly IReadOnlyList<Cell> Steps =
        [new(0, 1), new(1, 0), new(0, -1), new(-1, 0), new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];

    /// <summary>The cell that a record's position names: x and z truncated.</summary>
    public static Cell Of(Vector3 pos) => new((int)pos.X, (int)pos.Z);

    /// <summary>The cell whose centre is nearest, a half going to the even neighbour.</summary>
    public static Cell Nearest(Vector3 pos) => new((int)MathF.Round(pos.X), (int)MathF.Round(pos.Z));

    public Vector3 AtHeight(float y) => new(I, y, J);

    public static Cell operator +(Cell a, Cell b) => new(a.I + b.I, a.J + b.J);

    public static Cell operator -(Cell a, Cell b) => new(a.I - b.I, a.J - b.J);
}
