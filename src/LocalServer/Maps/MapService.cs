/*
 * Answers requests for a whole map or for a single layer, looking among the shipped maps first and
 * then among the player's own. Both ways end in SendLayer, which sends a layer and then what
 * stands on it, cut by Frames into messages that fit.
 */
using static System.FormattableString;

namespace LocalServer;

/// <summary>Hands out maps: the world's to everyone, and one made in the editor to its maker.</summary>
static class MapService
{
    public static void Map(Router router)
    {
        router.On<GetMapInfo_C2S>((player, request) =>
        {
            var map = WorldAtlas.Shipped.Map(request.id_map) ?? MapWorkshop.Load(player, request.id_map);
            // This can only clear the flag, and does so when the map asked for is the one that the
            // role is on; asking for another map leaves it as it was.
            player.IsTravelling &= map.id != player.Role.id_map;
            player.Send(new GetMapInfo_S2C { mapData = map.InfoToString() });
            map.listMapLayerInfo.ForEach(layer => SendLayer(player, layer));
        });
        router.On<GetMapLayerInfo_C2S>((player, request) =>
        {
            // The workshop's layers are read from the store only if no shipped layer matches,
            // since the query runs lazily.
            var layers =
                WorldAtlas.Shipped.Maps.Concat(MapWorkshop.LoadAll(player)).SelectMany(map => map.listMapLayerInfo);
            var layer = layers.FirstOrDefault(layer => layer.id == request.id_mapLayer);
            SendLayer(player, layer ?? throw new Refusal("the role may see no such layer"));
        });
    }

    public static GetAllMapName_S2C Names() => new()
    {
        mapData = { WorldAtlas.Shipped.Maps.Select(map => Invariant($"{map.id}_{map.mapName}_{map.sortNum}")) },
    };

    // The layer goes first: the client drops whatever stands on a layer that it does not hold.
    static void SendLayer(Player player, MapLayerInfo layer)
    {
        player.Send(new GetMapLayerInfo_S2C { mapLayerData = layer.InfoToString() });
        SendAll(layer.listNpcInfo, run => new GetNpcInfo_S2C { listNpcData = { run } });
        SendAll(layer.listMGInfo, run => new GetMonsterGroupInfo_S2C { listMGData = { run } });
        SendAll(layer.listTraInfo, run => new GetTraInfo_S2C { listTraData = { run } });

        void SendAll(IEnumerable<TextRecord> records, Func<List<string>, ProtoReply> push)
        {
            // An empty list yields no run, so nothing is sent for it.
            foreach (var run in Frames.Split(records.Select(record => record.InfoToString())))
                player.Send(push(run));
        }
    }
}
