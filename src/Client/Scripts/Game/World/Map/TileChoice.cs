/*
 * Picks a model variant and a yaw in degrees from the code of a cell's differing neighbours.
 * MapLayerController adds the variant to the id of the kind's first row, so the constants must
 * match the order of those rows. Land and decals need separate tables, because the same variant is
 * turned differently: an upper edge has yaw 0 for land and 90 for a decal.
 */
using static Client.MapClipWayType;

namespace Client;

/// <summary>Which model of a land or a decal fits a cell's neighbours, and how it is turned.</summary>
/// <param name="Variant">How many ids after its kind's first row the model's row comes.</param>
readonly record struct TileChoice(int Variant, float Yaw)
{
    const int Edge = 0;
    const int Corner = 1;
    const int Strip = 2;
    const int Cape = 3;
    const int Lone = 4;
    const int Inner = 5;
    const int Notch = 6;

    public static TileChoice ForLand(MapClipWayType way) => way switch
    {
        WayUp => new(Edge, 0),
        WayRight => new(Edge, 90),
        WayDown => new(Edge, 180),
        WayLeft => new(Edge, 270),
        WayLeftUp => new(Corner, 0),
        WayUpRight => new(Corner, 90),
        WayRightDown => new(Corner, 180),
        WayDownLeft => new(Corner, 270),
        WayRightLeft => new(Strip, 0),
        WayUpDown => new(Strip, 90),
        WayLeftUpRight => new(Cape, 0),
        WayUpRightDown => new(Cape, 90),
        WayRightDownLeft => new(Cape, 180),
        WayDownLeftUp => new(Cape, 270),
        WayUpRightDownLeft => new(Lone, 0),
        _ => new(Inner, 0),
    };

    /// <summary>
    /// Strips, capes and lone cells have no case here and fall back to an unturned Edge. Notch
    /// answers a single differing diagonal, which land never reports.
    /// </summary>
    public static TileChoice ForDecal(MapClipWayType way) => way switch
    {
        Way0 => new(Inner, 0),
        WayUp => new(Edge, 90),
        WayRight => new(Edge, 180),
        WayDown => new(Edge, 270),
        WayDownLeft => new(Corner, 0),
        WayLeftUp => new(Corner, 90),
        WayUpRight => new(Corner, 180),
        WayRightDown => new(Corner, 270),
        WayReturnDownLeft => new(Notch, 0),
        WayReturnLeftUp => new(Notch, 90),
        WayReturnUpRight => new(Notch, 180),
        WayReturnRightDown => new(Notch, 270),
        _ => new(Edge, 0),
    };
}
