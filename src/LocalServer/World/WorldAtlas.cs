namespace LocalServer;

/// <summary>The world that the server hands out. It is read once and shared: nobody may change its records.</summary>
public sealed class WorldAtlas
{
    static readonly Lazy<WorldAtlas> ShippedAtlas = new(() => Load(ContentFolder.PathOf("world")));

    readonly List<Region> regions;

    WorldAtlas(List<Region> regions)
    {
        this.regions = regions;
        Maps = [.. regions.Select(region => region.Map)];
        Characters = [.. regions.SelectMany(region => region.Characters)];
        Gates = [.. Layers.SelectMany(layer => layer.listTraInfo)];
    }

    public static WorldAtlas Shipped => ShippedAtlas.Value;

    /// <summary>In the order of the world map. Their walkable grids are as if every character were gone.</summary>
    public IReadOnlyList<MapInfo> Maps { get; }

    public IReadOnlyList<Character> Characters { get; }

    public IReadOnlyList<TransmitInfo> Gates { get; }

    public Place Start { get; } = Place.TryParse(Define.strPosBorn, out var start) ? start : default;

    IEnumerable<MapLayerInfo> Layers => Maps.SelectMany(map => map.listMapLayerInfo);

    /// <summary>Reads a folder that holds the legend and one folder for each map.</summary>
    /// <exception cref="InvalidDataException">A file is malformed; the message names it.</exception>
    public static WorldAtlas Load(string folder)
    {
        var legend = WorldJson.Read<Dictionary<char, int>>(Path.Combine(folder, "legend.json"));
        var regions = Directory.GetDirectories(folder).Select(map => RegionReader.Read(map, legend));
        return new([.. regions.OrderBy(region => region.Map.sortNum)]);
    }

    public MapInfo? Map(int id) => Maps.FirstOrDefault(map => map.id == id);

    public Character? Character(int id) => Characters.FirstOrDefault(character => character.Info.id == id);

    public TransmitInfo? Gate(int id) => Gates.FirstOrDefault(gate => gate.id == id);

    /// <summary>Where the gate itself stands.</summary>
    public Place PlaceOf(TransmitInfo gate) =>
        new(Layers.First(layer => layer.id == gate.id_maplayer).id_map, gate.pos);

    /// <summary>The place that a row of the teleport table names.</summary>
    public Place? Destination(int transmitId) => RegionReader.Destination(transmitId);

    /// <summary>Where a beaten player wakes up: beside the map's healer.</summary>
    public Place RespawnOn(int mapId) => regions.Find(region => region.Map.id == mapId)?.Respawn ?? Start;

    public bool HasWild(int mapId, int species, int level) => Layers
        .Where(layer => layer.id_map == mapId)
        .SelectMany(layer => layer.listMGInfo)
        .SelectMany(group => group.listMGMonsterInfo)
        .Any(wild => wild.id_monster == species && wild.level == level);

    /// <summary>Whether the place lies exactly on the surface of a layer, in a cell that can be stood on.</summary>
    public bool IsOnLand(Place place) => Layers.Any(layer =>
        layer.id_map == place.MapId && layer.layerPosY == place.Pos.Y && layer.IsWalkable(Cell.Nearest(place.Pos)));
}
