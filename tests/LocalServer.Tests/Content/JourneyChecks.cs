/*
 * Floods the world's cells from the start and reports gates, characters and wild groups that the
 * flood does not reach. Explore repeats Flood, clearing away the characters met so far, until no
 * more can be beaten; Links adds the jumps by gate and ramp to the plain steps. The same search
 * then shows that each arrival has a way home and that no guard can be walked around. The walkable
 * grids in the atlas are shared state which Explore sets again on each pass, so what IsOnLand
 * answers depends on the last Explore.
 */
using static LocalServer.Tests.Rows;

namespace LocalServer.Tests;

/// <summary>Walks the whole world from the start, by the client's own walkable grids, ramps and gates.</summary>
static class JourneyChecks
{
    /// <summary>A wild monster starts its chase from this far beyond where it roams.</summary>
    const float ChaseDistance = 2;

    /// <summary>
    /// Steps go along X and Z only, never diagonally or up; a change of height needs a link.
    /// </summary>
    static readonly Vector3[] Steps = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];

    public static void Run(Findings findings)
    {
        // A copy of our own, because finishing characters changes the walkable grids.
        var atlas = WorldAtlas.Load(ContentFolder.PathOf("world"));
        var reached = Explore(atlas, atlas.Start);

        foreach (var gate in atlas.Gates)
            findings.Require(reached.Contains(atlas.PlaceOf(gate)), $"gate {gate.id} cannot be reached");
        foreach (var character in atlas.Characters)
            findings.Require(CanTalk(reached, character), $"character {character.Info.id} cannot be reached");
        foreach (var group in Tables.listMonsterGroupInfoJson)
            findings.Require(reached.Contains(PlaceOf(group)), $"wild group {group.id} cannot be reached");

        // A row without a destination throws here, which ends the walk and is reported as one
        // fault by Findings.Of.
        var arrivals = Tables.listTransmitInfoJson.Select(row => atlas.Destination(row.id)!.Value);
        foreach (var arrival in arrivals.Append(atlas.Start))
            CheckArrival(findings, atlas, arrival);
        // Leaving the guard unbeaten may cost just the cell they stand on, and that proves
        // nothing. With 100 cells reached in full, 99 means the guard can be walked around, and 98
        // or fewer that they close something off.
        foreach (var guard in atlas.Characters.Where(one => !one.Info.canPass && CharacterChecks.CanBeFinished(one)))
            findings.Require(
                Explore(atlas, atlas.Start, unbeaten: guard).Count < reached.Count - 1,
                $"character {guard.Info.id} can be walked around");
    }

    static void CheckArrival(Findings findings, WorldAtlas atlas, Place arrival)
    {
        findings.Require(Explore(atlas, arrival).Contains(atlas.Start), $"there is no way home from {arrival}");
        findings.Require(atlas.IsOnLand(arrival), $"{arrival} cannot be stood on");
        // A distance of 1.5 covers the cell itself and its eight neighbours, as a diagonal is
        // about 1.41, but not a cell two steps away.
        findings.Require(
            !atlas.Gates.Any(gate => IsWithin(1.5f, arrival, atlas.PlaceOf(gate))), $"{arrival} touches a gate");
        // With a moveRadius of 3, an arrival on the same map and height must be more than 5 away.
        findings.Require(
            !Tables.listMonsterGroupInfoJson.Any(
                group => IsWithin(group.moveRadius + ChaseDistance, arrival, PlaceOf(group))),
            $"{arrival} is not safe from wild monsters");
    }

    /// <summary>Every cell that a player gets to who beats each character they meet, but for one.</summary>
    static HashSet<Place> Explore(WorldAtlas atlas, Place from, Character? unbeaten = null)
    {
        List<int> finished = [];
        // Each pass opens the grids for those beaten so far, floods again and collects who can be
        // met now. Equal counts mean that nobody new was met; this is enough as long as beating a
        // character only opens cells.
        while (true)
        {
            foreach (var map in atlas.Maps)
                map.UpdateCanMoveInfo(finished);
            var reached = Flood(atlas, from);
            List<int> beaten =
            [
                .. atlas.Characters
                    .Where(one => one != unbeaten && CharacterChecks.CanBeFinished(one) && CanTalk(reached, one))
                    .Select(one => one.Info.id),
            ];
            if (beaten.Count == finished.Count)
                return reached;
            finished = beaten;
        }
    }

    static HashSet<Place> Flood(WorldAtlas atlas, Place from)
    {
        var links = Links(atlas).ToLookup(link => link.From, link => link.To);
        HashSet<Place> reached = [from];
        Queue<Place> open = new(reached);
        // The order of the filters matters: IsOnLand comes before reached.Add, so blocked cells
        // never enter the set. Add is false for a known cell, so each is queued once and loops of
        // gates come to an end.
        while (open.TryDequeue(out var place))
            foreach (var next in Beside(place).Concat(links[place]).Where(atlas.IsOnLand).Where(reached.Add))
                open.Enqueue(next);
        return reached;
    }

    static IEnumerable<(Place From, Place To)> Links(WorldAtlas atlas)
    {
        // A gate leads one way only, so a way back needs a gate of its own; a ramp is linked both
        // up and down.
        foreach (var gate in atlas.Gates)
            yield return (atlas.PlaceOf(gate), new(gate.to_id, gate.to_pos));
        foreach (var map in atlas.Maps)
            foreach (var slope in map.listMapLayerInfo.SelectMany(layer => layer.listSlopeInfo))
            {
                Place top = new(map.id, slope.GetUpGridPos(map)), foot = new(map.id, slope.GetDownGridPos(map));
                yield return (top, foot);
                yield return (foot, top);
            }
    }

    static IEnumerable<Place> Beside(Place place) => Steps.Select(step => place with { Pos = place.Pos + step });

    /// <summary>
    /// Looks at the four cells beside the character, because their own cell may be blocked while
    /// they stand there.
    /// </summary>
    static bool CanTalk(HashSet<Place> reached, Character character) =>
        Beside(new(character.MapId, character.Info.pos)).Any(reached.Contains);

    /// <summary>
    /// Places on other maps or at another height are never near, however close their X and Z are.
    /// </summary>
    static bool IsWithin(float distance, Place one, Place other) =>
        one.MapId == other.MapId && one.Pos.Y == other.Pos.Y && Vector3.Distance(one.Pos, other.Pos) <= distance;

    static Place PlaceOf(MonsterGroupInfoJsonItem group) => new(group.mapId, Common.StringToVector3(group.pos));
}
