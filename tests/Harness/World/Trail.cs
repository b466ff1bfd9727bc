namespace Harness;

/// <summary>Plans a walk over the map on show, from terrace to terrace.</summary>
static class Trail
{
    /// <summary>
    /// The points to walk through, over the fewest ramps, to the nearest cell that will do; null if there is none.
    /// </summary>
    public static List<Vector3>? To(Vector3 from, Func<Vector3, bool> isGoal)
    {
        var map = GameMapController.Instance.mapInfo;
        var ramps = map.listMapLayerInfo.SelectMany(layer => layer.listSlopeInfo)
            .Select(slope => (Top: slope.GetUpGridPos(map), Foot: slope.GetDownGridPos(map)))
            .SelectMany(ends => new (Vector3 Entry, Vector3 Exit)[] { (ends.Top, ends.Foot), (ends.Foot, ends.Top) })
            .ToList();

        Queue<(List<Vector3> Way, Vector3 At)> open = new([([], from)]);
        while (open.TryDequeue(out var walk))
        {
            if (Level(map, walk.At, isGoal) is { } last)
                return [.. walk.Way, .. last];

            var reached = ramps
                .Select(ramp => (Ramp: ramp, Way: Level(map, walk.At, point => point == ramp.Entry)))
                .Where(option => option.Way != null)
                .OrderBy(option => option.Way!.Count)
                .ToList();
            foreach (var (ramp, way) in reached)
            {
                ramps.Remove(ramp);
                open.Enqueue(([.. walk.Way, .. way!], ramp.Exit));
            }
        }
        return null;
    }

    static List<Vector3>? Level(MapInfo map, Vector3 from, Func<Vector3, bool> isGoal) =>
        map.GetMapLayerInfoByY((int)from.Y) is { } layer
            ? RouteFinder.Find(layer, Cell.Nearest(from), cell => isGoal(cell.AtHeight(from.Y)))
                ?.ConvertAll(cell => cell.AtHeight(from.Y))
            : null;
}
