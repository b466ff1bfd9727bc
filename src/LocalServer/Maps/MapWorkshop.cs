using static System.FormattableString;

namespace LocalServer;

/// <summary>The maps that a player makes in the editor.</summary>
public static class MapWorkshop
{
    const int MostMaps = 20;
    const int Side = 40;

    /// <summary>The editor cannot add a layer, so a map is born with all that it will ever have.</summary>
    const int Layers = 4;

    /// <summary>The client only asks whether this is empty. Every account may edit, for good.</summary>
    const string RightsEnd = "9999-12-31";

    /// <summary>Makes an empty map, whose layers lie one above the other.</summary>
    public static MapInfo Add(Player player, int side = Side)
    {
        var number = player.Store.MapsOf(player.Id).Count + 1;
        Refusal.Unless(number <= MostMaps, "the role has as many maps as it may");
        var map = new MapInfo
        {
            id_makeMap = player.Id,
            mapName = Invariant($"我的地图{number}"),
            mapSize = new(side, side),
            sortNum = number,
        };
        player.Store.AddMap(player.Id, map);
        while (map.listMapLayerInfo.Count < Layers)
        {
            var layer = new MapLayerInfo();
            layer.Init(map);
            player.Store.AddLayer(layer);
        }

        return map;
    }

    /// <summary>One of the player's maps with its layers, as it is stored.</summary>
    public static MapInfo Load(Player player, int id) => WithLayers(player, Own(player, id));

    public static IEnumerable<MapInfo> LoadAll(Player player) =>
        player.Store.MapsOf(player.Id).Select(map => WithLayers(player, map));

    public static void Save(Player player, MapLayerInfo layer)
    {
        Refusal.Unless(Fits(layer, Own(player, layer.id_map)), "the layer does not fit its map");
        Refusal.Unless(player.Store.ReplaceLayer(layer), "the map has no such layer");
    }

    internal static void Map(Router router)
    {
        router.On<AddMapInfo_C2S>((player, _) =>
        {
            Add(player);
            player.Send(Record(player));
        });
        router.On<SaveMapLayerInfo_C2S>((player, request) =>
        {
            var layer = new MapLayerInfo();
            Refusal.Unless(layer.StringToInfo(request.mapLayerData), "the layer is malformed");
            Refusal.Unless(layer.id == request.id_mapLayer, "the record is another layer's");

            // A text can grow in being written out again; one that could never be sent back would lock its map.
            Refusal.Unless(Frames.Fits(layer.InfoToString()), "the layer is too long for a frame");
            Save(player, layer);
        });
    }

    internal static GetMakeMapInfo_S2C Record(Player player)
    {
        var record = new MakeMapInfo { id = player.Id, id_info = player.Id, makeMapEndTime = RightsEnd };
        record.listMapInfo = player.Store.MapsOf(player.Id);
        return new() { makeMapData = record.InfoToString() };
    }

    static MapInfo Own(Player player, int id) =>
        player.Store.MapsOf(player.Id).Find(map => map.id == id) ?? throw new Refusal("the map is not the role's");

    static MapInfo WithLayers(Player player, MapInfo map)
    {
        player.Store.LayersOf(map.id).ForEach(map.AddMapLayerInfo);
        return map;
    }

    static bool Fits(MapLayerInfo layer, MapInfo map)
    {
        var pieces = JsonModule.Instance.listMapClipInfoJson;
        var obstacles = pieces.Select(piece => piece.id).Where(id => id > (int)MapClipType.Obs).ToHashSet();
        return layer.layerPosY is >= 0 and <= MakeMapController.HighestLayer
            && layer.layerHeight is >= 1 and <= MakeMapController.ThickestLayer
            && Covers(layer.listMapInfo, Between(MapClipType.Land_Grass, MapClipType.Land_Snow))
            && Covers(layer.listDecalInfo, Between(MapClipType.Decal_Grass, MapClipType.Decal_Snow))
            && Covers(layer.listObsInfo, obstacles.Contains)
            && layer.listSlopeInfo.TrueForAll(slope => layer.listMapInfo.Holds(Cell.Of(slope.pos)));

        static Func<int, bool> Between(MapClipType first, MapClipType last) =>
            cell => cell >= (int)first && cell <= (int)last;

        bool Covers(List<List<int>> grid, Func<int, bool> isPiece) => grid.Count == map.mapSize.Y
            && grid.TrueForAll(row => row.Count == map.mapSize.X && row.TrueForAll(cell => cell == 0 || isPiece(cell)));
    }
}
