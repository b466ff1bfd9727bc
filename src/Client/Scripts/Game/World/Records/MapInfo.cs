namespace Client;

/// <summary>A world map: a stack of terrain layers over one rectangle of cells.</summary>
public sealed partial class MapInfo : TextRecord
{
    public int id;
    public int id_makeMap;
    public string mapName = "";

    /// <summary>Columns and rows.</summary>
    public Vector2 mapSize;

    /// <summary>How many layers the server sends; the map is complete once it holds that many.</summary>
    public int clientLayerCount;
    public int sortNum;
    public List<MapLayerInfo> listMapLayerInfo = [];

    protected override RecordSyntax Syntax => RecordSyntax.Hash("MapInfo");

    /// <summary>Adds a layer of this map, in the place of a held one with the same id. Others are ignored.</summary>
    public void AddMapLayerInfo(MapLayerInfo layer)
    {
        if (layer.id_map == id)
            listMapLayerInfo.Store(layer, held => held.id);
    }

    public MapLayerInfo? GetMapLayerInfoById(int id) => listMapLayerInfo.Find(layer => layer.id == id);

    public MapLayerInfo? GetMapLayerInfoByY(int y) => listMapLayerInfo.Find(layer => layer.layerPosY == y);

    public string GetListLayerId() => Common.ListToString(listMapLayerInfo.Select(layer => layer.id), '_');

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("id_makeMap", ref id_makeMap);
        keys.Field("mapName", ref mapName);
        keys.Field("strMapSize", ref mapSize, size => Common.Vector2ToString(size), ReadSize);
        keys.Custom(
            "strClientLayerCount",
            () => Common.IntToString(listMapLayerInfo.Count),
            text => clientLayerCount = Common.StringToInt(text));
        keys.Field("sortNum", ref sortNum);
    }

    static Vector2 ReadSize(string text)
    {
        var size = Common.StringToVector2(text);
        Common.CheckGridSize((long)Math.Max(size.X, size.Y));
        return size;
    }
}
