namespace Client;

/// <summary>Finds the shortest way over one layer's walkable cells.</summary>
public static class RouteFinder
{
    /// <summary>
    /// The cells from the start to the nearest goal, both included; null if there is no way. It cuts no corners, and
    /// keeps clear of gates, which would carry the walker off.
    /// </summary>
    public static List<Cell>? Find(MapLayerInfo layer, Cell start, Func<Cell, bool> isGoal)
    {
        var gates = layer.listTraInfo.Select(gate => Cell.Nearest(gate.pos)).ToHashSet();
        Dictionary<Cell, Cell> cameFrom = [];
        PriorityQueue<(Cell Cell, Cell From), float> frontier = new([((start, start), 0)]);
        while (frontier.TryDequeue(out var next, out var length))
        {
            var cell = next.Cell;
            if (!cameFrom.TryAdd(cell, next.From))
                continue;
            if (isGoal(cell))
                return Retrace(cameFrom, cell);

            foreach (var step in Cell.Steps)
            {
                var to = cell + step;
                var isStraight = step.I == 0 || step.J == 0;
                if (IsOpen(to) && (isStraight || (IsOpen(to with { I = cell.I }) && IsOpen(to with { J = cell.J }))))
                    frontier.Enqueue((to, cell), length + step.AtHeight(0).Length());
            }
        }
        return null;

        bool IsOpen(Cell cell) => layer.IsWalkable(cell) && !gates.Contains(cell);
    }

    static List<Cell> Retrace(Dictionary<Cell, Cell> cameFrom, Cell goal)
    {
        List<Cell> route = [goal];
        while (cameFrom[route[^1]] != route[^1])
            route.Add(cameFrom[route[^1]]);
        route.Reverse();
        return route;
    }
}
