/*
 * Finds colliders by box or by ray without testing them all. Refile takes a collider out of its
 * cells at once and queues it; the next search, through BeginSearch, files it under its bounds of
 * that moment. Cells ignore height, so the exact tests against bounds or ray come after the
 * lookup. A collider may lie in several cells, and a search number stamped on it keeps each search
 * from handling it twice.
 */
namespace Stage;

/// <summary>The enabled colliders, filed in a grid of square columns.</summary>
sealed class ColliderIndex
{
    const float CellWidth = 4;

    readonly Dictionary<(int X, int Z), List<Collider>> cells = [];

    // A collider is shown first and placed afterwards, so it is not filed until somebody searches.
    readonly Stack<Collider> unfiled = new();

    // Holds all that was ever filed: a ray that has left it is done.
    Bounds reach = Bounds.Empty;
    long search;

    public void Refile(Collider collider)
    {
        // Uses the bounds it was filed under, since the present ones may cover other cells.
        if (collider.Filed is { } bounds)
            ForEachCell(bounds, collider, static (cell, leaver) => cell.Remove(leaver));
        collider.Filed = null;
        // However often a collider moves between searches, it is queued once.
        if (!collider.AwaitsFiling)
            unfiled.Push(collider);
        collider.AwaitsFiling = true;
    }

    public void FindOverlapping(Bounds bounds, List<Collider> found)
    {
        BeginSearch();
        ForEachCell(bounds, (index: this, bounds, found), static (cell, query) =>
        {
            foreach (var collider in cell)
            {
                // Filed is set for whatever lies in a cell, because both change together.
                if (query.index.IsNewToSearch(collider) && collider.Filed!.Value.Overlaps(query.bounds))
                    query.found.Add(collider);
            }
        });
    }

    /// <summary>
    /// Walks the cells along a ray and gives the nearest hit; with a list, it goes on and adds every hit.
    /// </summary>
    public RayHit? Cast(Ray ray, List<RayHit>? all)
    {
        BeginSearch();
        var (origin, direction) = (ray.Origin, ray.Direction);
        // A zero direction would never leave the reach, and the walk would not end.
        if (reach.IsEmpty || direction == Vector3.Zero)
            return null;

        // The distance at which the ray leaves the reach on its first axis; negative if it is
        // already past, so that no cell is visited.
        var end = MathF.Min(Leaving(0), MathF.Min(Leaving(1), Leaving(2)));
        var (x, z) = (Cell(origin.X), Cell(origin.Z));
        RayHit? nearest = null;
        // A hit may lie beyond the current cell. One at 9, found in a cell that spans 4 to 8, does
        // not rule out a nearer one in the next cell, so the walk stops only once a cell is
        // entered later than the nearest hit.
        for (var travelled = 0f; travelled <= end && (all != null || !(nearest?.Distance < travelled));)
        {
            if (cells.TryGetValue((x, z), out var cell))
                CastInCell(cell, ray, ref nearest, all);
            // A vertical ray crosses neither border: both are infinite, and the walk ends after
            // one cell.
            var (nextX, nextZ) = (Crossing(x, 0), Crossing(z, 2));
            (x, z) = nextX < nextZ ? (x + Math.Sign(direction.X), z) : (x, z + Math.Sign(direction.Z));
            travelled = MathF.Min(nextX, nextZ);
        }
        return nearest;

        float Leaving(int axis) => Reaching(direction[axis] > 0 ? reach.Max[axis] : reach.Min[axis], axis);

        // Cell 0 is left at 4 when heading up the axis, and at 0 when heading down.
        float Crossing(int cell, int axis) => Reaching((direction[axis] > 0 ? cell + 1 : cell) * CellWidth, axis);

        float Reaching(float coordinate, int axis) =>
            direction[axis] == 0 ? float.PositiveInfinity : (coordinate - origin[axis]) / direction[axis];
    }

    /// <summary>
    /// Floor, not a plain cast, which would put -1 into cell 0 together with 1.
    /// </summary>
    static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellWidth);

    void CastInCell(List<Collider> cell, Ray ray, ref RayHit? nearest, List<RayHit>? all)
    {
        foreach (var collider in cell)
        {
            // The stamp test precedes Hit, so that a collider's ray test runs once per search.
            if (collider.Trigger || !IsNewToSearch(collider) || collider.Hit(ray) is not { } distance)
                continue;
            var hit = new RayHit(collider.Node, ray.At(distance), distance);
            all?.Add(hit);
            // The first hit is taken because a comparison with null is false; on a tie the earlier
            // one stays.
            nearest = nearest?.Distance <= distance ? nearest : hit;
        }
    }

    void BeginSearch()
    {
        // Raised before any stamp is compared, so a new collider's 0 does not look like a match.
        search++;
        while (unfiled.TryPop(out var collider))
        {
            // Cleared even for a disabled collider, which could otherwise not be queued again when
            // enabled.
            collider.AwaitsFiling = false;
            if (!collider.IsEnabled)
                continue;
            var bounds = collider.WorldBounds;
            collider.Filed = bounds;
            reach = reach.Union(bounds);
            ForEachCell(bounds, collider, static (cell, joiner) => cell.Add(joiner));
        }
    }

    bool IsNewToSearch(Collider collider)
    {
        var isNew = collider.LastSearch != search;
        collider.LastSearch = search;
        return isNew;
    }

    void ForEachCell<T>(Bounds bounds, T argument, Action<List<Collider>, T> visit)
    {
        // Both ends are included: bounds from 3 to 9 cover cells 0, 1 and 2.
        for (var z = Cell(bounds.Min.Z); z <= Cell(bounds.Max.Z); z++)
        {
            for (var x = Cell(bounds.Min.X); x <= Cell(bounds.Max.X); x++)
            {
                if (!cells.TryGetValue((x, z), out var cell))
                    cells[(x, z)] = cell = [];
                visit(cell, argument);
            }
        }
    }
}
