namespace Client;

/// <summary>Which neighbours of a cell differ from it, one decimal digit for each. Up is +z, and right is +x.</summary>
public enum MapClipWayType
{
    Way0 = 0,
    WayUp = 1000,
    WayRight = 100,
    WayDown = 10,
    WayLeft = 1,
    WayUpRight = 1100,
    WayRightDown = 110,
    WayDownLeft = 11,
    WayLeftUp = 1001,
    WayUpDown = 1010,
    WayRightLeft = 101,
    WayUpRightDown = 1110,
    WayRightDownLeft = 111,
    WayDownLeftUp = 1011,
    WayLeftUpRight = 1101,
    WayUpRightDownLeft = 1111,

    // A decal's inner corners: only this one diagonal neighbour differs.
    WayReturnUpRight = 10000000,
    WayReturnRightDown = 1000000,
    WayReturnDownLeft = 100000,
    WayReturnLeftUp = 10000,
}
