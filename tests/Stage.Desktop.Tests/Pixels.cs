namespace Stage.Desktop.Tests;

/// <summary>Questions about a screenshot, in canvas units.</summary>
static class Pixels
{
    public static string HexAt(this Screenshot shot, float x, float y) => shot.At(new(x, y)).ToHex();

    /// <summary>The colour at every unit of an area.</summary>
    public static List<string> HexesIn(this Screenshot shot, Area area) =>
    [
        .. from y in Enumerable.Range(0, (int)area.Height)
           from x in Enumerable.Range(0, (int)area.Width)
           select shot.HexAt(area.Min.X + x, area.Min.Y + y),
    ];
}
