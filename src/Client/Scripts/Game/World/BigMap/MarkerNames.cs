namespace Client;

/// <summary>Puts each marker's name on the side where it covers the least of its neighbours.</summary>
static class MarkerNames
{
    /// <summary>In order of preference.</summary>
    static readonly Vector2[] Sides = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    public static void Spread(IReadOnlyList<Item_MapPoint> markers)
    {
        List<Area> taken = [.. markers.Select(DotOf)];
        foreach (var marker in markers)
        {
            var (dot, name) = (DotOf(marker), marker.text);
            var size = new Vector2(name.PreferredWidth, name.Rect.Height);
            var place = Sides
                .Select(side => Area.Around(dot.Center + side * (dot.Size + size) / 2, size))
                .MinBy(candidate => taken.Sum(other => Overlap(candidate, other)));
            name.Rect.Position = place.Center - dot.Center;
            taken.Add(place);
        }
    }

    static Area DotOf(Item_MapPoint marker) => Area.Around(marker.Node.LocalPosition.XY(), marker.Node.Rect.Size);

    // In whole units, so that rounding noise does not flip a name from side to side while the map pans.
    static int Overlap(Area a, Area b) =>
        a.Overlaps(b) && a.Intersect(b) is var common ? (int)common.Width * (int)common.Height : 0;
}
