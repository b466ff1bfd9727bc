namespace LocalServer;

/// <summary>Where a role is: walking, gates and the way back to the start.</summary>
public static class Travel
{
    const int ToStart = 1;
    const int ThroughGate = 2;

    /// <summary>A character walks up to 4 units toward the role, and sees 4 more from there.</summary>
    const float OutOfSight = 8;

    static WorldAtlas Atlas => WorldAtlas.Shipped;

    public static void Put(Player player, Place place) => (player.Role.id_map, player.Role.pos) = place;

    /// <summary>
    /// Moves the role and has the client load the map. Never during a battle, which the loading would end.
    /// </summary>
    internal static void Send(Player player, Place place)
    {
        Put(player, place);
        (player.BeatenBy, player.IsTravelling) = (null, true);
        player.Send(new SetRolePos_S2C { strPos = place.ToString() });
    }

    /// <summary>A client that missed a move would play on in a map where nothing is accepted from it.</summary>
    internal static void RepeatIfUnheard(Player player)
    {
        if (player.IsTravelling)
            Send(player, new(player.Role.id_map, player.Role.pos));
    }

    internal static void Map(Router router)
    {
        router.On<UpdateRolePos_C2S>(Walk);
        router.OutsideBattle<SetRolePos_C2S>(Jump);
        router.On<OpenTra_C2S>((player, request) =>
        {
            Refusal.Unless(GatesAround(player).Any(gate => gate.id == request.id_tra), "the gate is not on this map");
            player.Other.AddTraId(request.id_tra);
        });
    }

    static void Walk(Player player, UpdateRolePos_C2S request)
    {
        var place = Read(request.strPos);
        var size = Atlas.Map(place.MapId)?.mapSize ?? default;
        var isInside = place.Pos.X > -1 && place.Pos.X < size.X && place.Pos.Z > -1 && place.Pos.Z < size.Y;
        Refusal.Unless(isInside, "the position is on no map");

        // An upload can cross the reply that has just moved the role to another map.
        if (place.MapId != player.Role.id_map)
            return;

        if (player.BeatenBy is { } winner && Vector3.Distance(winner.Info.pos, place.Pos) > OutOfSight)
            player.BeatenBy = null;

        // Half way up a slope is no place to log in at: the last level ground stands.
        if (Atlas.IsOnLand(place))
            Put(player, place);
    }

    static void Jump(Player player, SetRolePos_C2S request)
    {
        Refusal.Unless(request.type is ToStart or ThroughGate, "there is no such way to travel");
        var place = request.type == ToStart ? Atlas.Start : Read(request.typeData);
        Refusal.Unless(request.type == ToStart || Destinations(player).Contains(place), "no open gate leads there");
        Send(player, place);
    }

    /// <summary>
    /// Through any gate of this map on foot; by the big map, to or through any gate that has been opened.
    /// </summary>
    static IEnumerable<Place> Destinations(Player player)
    {
        var opened = Atlas.Gates.Where(gate => player.Other.IsOpenTraId(gate.id)).ToList();
        return opened.Concat(GatesAround(player))
            .Select(gate => new Place(gate.to_id, gate.to_pos))
            .Concat(opened.Select(Atlas.PlaceOf));
    }

    static IEnumerable<TransmitInfo> GatesAround(Player player) =>
        Atlas.Gates.Where(gate => Atlas.PlaceOf(gate).MapId == player.Role.id_map);

    static Place Read(string? text) =>
        Place.TryParse(text ?? "", out var place) ? place : throw new Refusal("the position is malformed");
}
