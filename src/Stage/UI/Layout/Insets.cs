/*
 * Holds edge distances and cuts them off a rectangle, for layouts that pad their contents.
 */
namespace Stage;

/// <summary>Distances from the four edges.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>Reads "all", "horizontal,vertical" or "left,top,right,bottom".</summary>
    public static Insets Parse(string text) => TemplateValues.Numbers(text) switch
    {
        [var all] => new(all, all, all, all),
        [var x, var y] => new(x, y, x, y),
        [var left, var top, var right, var bottom] => new(left, top, right, bottom),
        _ => throw new FormatException("one, two or four numbers are needed"),
    };

    /// <summary>
    /// Y grows upward, so the corner moves by Left and Bottom: insets 20,0,20,0 turn a width of 200
    /// into 160, starting 20 further right.
    /// </summary>
    public Area Shrink(Area area) => new(area.Min + new Vector2(Left, Bottom), area.Size - Total);
}
