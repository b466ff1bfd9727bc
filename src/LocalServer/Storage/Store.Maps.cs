namespace LocalServer;

// The maps that players make in the editor.
sealed partial class Store
{
    /// <summary>Players' maps and layers have ids above this one, clear of the world's.</summary>
    const int LastWorldId = 100_000;

    /// <summary>The owner's maps, without their layers.</summary>
    public List<MapInfo> MapsOf(int owner) => Query(
        row => Common.StringToRecord<MapInfo>(row.GetString(0)),
        "SELECT record FROM maps WHERE owner = $0 ORDER BY id", owner);

    public List<MapLayerInfo> LayersOf(int map) => Query(
        row => Common.StringToRecord<MapLayerInfo>(row.GetString(0)),
        "SELECT record FROM layers WHERE map = $0 ORDER BY id", map);

    /// <summary>Gives the map its id and stores it.</summary>
    public void AddMap(int owner, MapInfo map)
    {
        map.id = NextId("SELECT coalesce(max(id), $0) + 1 FROM maps");
        Execute("INSERT INTO maps VALUES ($0, $1, $2)", map.id, owner, map.InfoToString());
    }

    /// <summary>Gives the layer its id and stores it.</summary>
    public void AddLayer(MapLayerInfo layer)
    {
        layer.id = NextId("SELECT coalesce(max(id), $0) + 1 FROM layers");
        Execute("INSERT INTO layers VALUES ($0, $1, $2)", layer.id, layer.id_map, layer.InfoToString());
    }

    /// <summary>False if the layer's map has no layer of that id.</summary>
    public bool ReplaceLayer(MapLayerInfo layer) => Execute(
        "UPDATE layers SET record = $2 WHERE id = $0 AND map = $1", layer.id, layer.id_map, layer.InfoToString()) > 0;

    int NextId(string sql) => Query(row => row.GetInt32(0), sql, LastWorldId)[0];
}
