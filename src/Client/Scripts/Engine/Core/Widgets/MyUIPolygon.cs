namespace Client;

/// <summary>A radar chart: a polygon, filled or as an outline, each of whose corners has its own reach.</summary>
public sealed class MyUIPolygon : MeshGraphic
{
    public bool fill { get; set; } = true;
    public float thickness { get; set; } = 5;
    public int sides { get; set; } = 6;

    /// <summary>Degrees anticlockwise. At 0 the first corner lies left of the centre.</summary>
    public float rotation { get; set; }

    /// <summary>Each corner's share of the radius, with the first repeated at the end. All are 1 at first.</summary>
    public float[] VerticesDistances
    {
        get => field?.Length == sides + 1 ? field : field = [.. Enumerable.Repeat(1f, sides + 1)];
    }

    public void Init(IEnumerable<float> values, float max)
    {
        var distances = VerticesDistances;
        foreach (var (corner, value) in values.Take(sides).Index())
            distances[corner] = max > 0 ? value / max : 0;
        distances[^1] = distances[0];
    }

    public void Init(IEnumerable<int> values, float max) => Init(values.Select(value => (float)value), max);

    protected override void BuildMesh()
    {
        var size = MathF.Min(Rect.Width, Rect.Height);
        var band = MathF.Max(MathF.Min(thickness, size / 2), 0);
        var (lastOuter, lastInner) = (Vector2.Zero, Vector2.Zero);
        for (var i = 0; i <= sides; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(i * 360f / sides + rotation));
            var reach = -Rect.Pivot.X * size * VerticesDistances[i];
            var outer = reach * new Vector2(cos, sin);
            var inner = fill ? Vector2.Zero : MathF.Min(reach + band, 0) * new Vector2(cos, sin);
            if (i > 0)
                AddQuad(lastOuter, outer, inner, lastInner);
            (lastOuter, lastInner) = (outer, inner);
        }
    }
}
