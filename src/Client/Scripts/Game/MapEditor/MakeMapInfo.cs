namespace Client;

/// <summary>A role's right to use the map editor, and its own maps.</summary>
public sealed class MakeMapInfo : TextRecord
{
    public int id;
    public int id_info;

    /// <summary>Any text but the empty one lets the role open the editor.</summary>
    public string makeMapEndTime = "";

    /// <summary>Only their ids and names travel in this record.</summary>
    public List<MapInfo> listMapInfo = [];

    protected override RecordSyntax Syntax => RecordSyntax.Dollar("MapInfo");

    public string GetClientListMapInfo() =>
        string.Join('|', listMapInfo.Select(map => FormattableString.Invariant($"id:{map.id}#mapName:{map.mapName}")));

    public void SetClientListMapInfo(string text) =>
        listMapInfo = Common.StringToListRecord<MapInfo>(text, '|').FindAll(map => map.id != 0);

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("id_info", ref id_info);
        keys.Field("makeMapEndTime", ref makeMapEndTime);
        keys.Custom("strClientListMapInfo", GetClientListMapInfo, SetClientListMapInfo);
    }
}
