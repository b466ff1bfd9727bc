namespace Client;

/// <summary>Puts each marker's name on the side where it covers the least of its neighbours.</summary>
static class MarkerNames
{
    /// <summary>In order of preference.</summary>
    static readonly Vector2[] Sides = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    // Plain loops over an array: queries over areas would have to be compiled in the frame in which the map opens.
    public static void Spread(IReadOnlyList<Item_MapPoint> markers)
    {
        // The dots, and then the names as they are placed.
        var taken = new Area[2 * markers.Count];
        for (var i = 0; i < markers.Count; i++)
            taken[i] = DotOf(markers[i]);
        for (var i = 0; i < markers.Count; i++)
        {
            var (dot, name) = (taken[i], markers[i].text);
            var place = FreestPlace(dot, new(name.PreferredWidth, name.Rect.Height), taken);
            name.Rect.Position = place.Center - dot.Center;
            taken[markers.Count + i] = place;
        }
    }

    static Area FreestPlace(Area dot, Vector2 size, Area[] taken)
    {
        var (best, least) = (dot, int.MaxValue);
        foreach (var side in Sides)
        {
            var (place, covered) = (Area.Around(dot.Center + side * (dot.Size + size) / 2, size), 0);
            foreach (var other in taken)
                covered += Overlap(place, other);
            if (covered < least)
                (best, least) = (place, covered);
        }
        return best;
    }

    static Area DotOf(Item_MapPoint marker) => Area.Around(marker.Node.LocalPosition.XY(), marker.Node.Rect.Size);

    // In whole units, so that rounding noise does not flip a name from side to side while the map pans.
    static int Overlap(Area a, Area b) =>
        a.Overlaps(b) && a.Intersect(b) is var common ? (int)common.Width * (int)common.Height : 0;
}
