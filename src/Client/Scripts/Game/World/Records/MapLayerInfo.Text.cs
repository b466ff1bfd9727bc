namespace Client;

// The layer as text: four numbers, and an inner record with the grids, the slopes and the id lists.
public sealed partial class MapLayerInfo
{
    protected override RecordSyntax Syntax => RecordSyntax.Semicolon("MapLayerInfo");

    public string GetMapLayerInfo() => new Contents(this).InfoToString();

    /// <summary>Reads the inner record. A fault in it passes to the caller, and so ends the layer's reading.</summary>
    public void SetMapLayerInfo(string text) => new Contents(this).ReadPairs(text);

    public string GetStrListSlope() => Common.ListToString(listSlopeInfo, '_');

    /// <summary>Replaces the slopes, deriving each from the thickness that the layer has now.</summary>
    public void SetListSlope(string text)
    {
        // Each slope lists a cell for every unit of thickness, and together they cannot cover more than a grid.
        var pieces = Common.StringToListString(text, '_');
        Common.CheckGridSize((long)pieces.Count * layerHeight / Common.MaxGridSize);

        listSlopeInfo.Clear();
        listSlopeInfo.AddRange(pieces.Select(Common.StringToRecord<SlopeInfo>));
        listSlopeInfo.ForEach(slope => slope.UpdateInfo(this));
    }

    public string GetStrListGroup() => Common.ListToString(listMGInfo.Select(group => group.id), '_');

    public string GetStrListNpc() => Common.ListToString(listNpcInfo.Select(npc => npc.id), '_');

    public string GetStrListTra() => Common.ListToString(listTraInfo.Select(gate => gate.id), '_');

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("id_map", ref id_map);
        keys.Field("layerPosY", ref layerPosY);
        keys.Field("layerHeight", ref layerHeight, Common.IntToString, ReadThickness);
        keys.Custom("strMapLayerInfo", GetMapLayerInfo, SetMapLayerInfo);
    }

    static int ReadThickness(string text)
    {
        var thickness = Common.StringToInt(text);
        Common.CheckGridSize(thickness);
        return thickness;
    }

    sealed class Contents(MapLayerInfo layer) : TextRecord
    {
        protected override RecordSyntax Syntax => RecordSyntax.Dollar("MapLayerInfo");

        protected override void DeclareKeys(RecordKeys keys)
        {
            keys.Field("strMapInfo", ref layer.listMapInfo, Common.MapArrayToString, Common.StringToMapArray);
            keys.Field("strDecalInfo", ref layer.listDecalInfo, Common.MapArrayToString, Common.StringToMapArray);
            keys.Field("strObsInfo", ref layer.listObsInfo, Common.MapArrayToString, Common.StringToMapArray);
            keys.Custom("strListSlope", layer.GetStrListSlope, layer.SetListSlope);
            keys.Custom("strListGroup", layer.GetStrListGroup, text => layer.strListGroup = text);
            keys.Custom("strListNpc", layer.GetStrListNpc, text => layer.strListNpc = text);
            keys.Custom("strListTra", layer.GetStrListTra, text => layer.strListTra = text);
        }

        // The line names the skipped piece, which is empty, and not the whole text with its grids.
        protected override void ReportSkippedPiece(string text) => Log.Error("Error, SetMapInfo有误，str = ");
    }
}
