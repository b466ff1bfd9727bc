/*
 * Converts between a map position and its text, where an underscore parts the map from three
 * comma-separated coordinates.
 */
using System.Globalization;

namespace LocalServer;

/// <summary>A position on a map. Its text is the one that roles and gates use: "1_61,10,65".</summary>
public readonly record struct Place(int MapId, Vector3 Pos)
{
    public static bool TryParse(string text, out Place place)
    {
        place = default;
        // "1_61,10,65" gives map "1" and three coordinates. A coordinate that fails to parse
        // becomes null, which { } does not match, so it is refused like a wrong count.
        if (text.Split('_') is not [var map, var position]
            || !int.TryParse(map, CultureInfo.InvariantCulture, out var mapId)
            || position.Split(',').Select(Coordinate).ToList() is not [{ } x, { } y, { } z])
            return false;

        place = new(mapId, new(x, y, z));
        return true;
    }

    public override string ToString() => $"{Common.IntToString(MapId)}_{Common.Vector3ToString(Pos)}";

    static float? Coordinate(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;
}
