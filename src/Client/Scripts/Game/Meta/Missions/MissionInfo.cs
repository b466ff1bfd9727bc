namespace Client;

/// <summary>A role's missions, and its activity points of the day and of the week.</summary>
public sealed class MissionInfo : TextRecord
{
    public int id;
    public int id_info;
    public List<MissionItemInfo> listMissionItemInfo = [];

    /// <summary>The server's note of the day to which the progress belongs.</summary>
    public string time_daily = "";
    public int num_day;
    public int num_week;

    protected override RecordSyntax Syntax => RecordSyntax.Hash("UserInfo");

    public MissionItemInfo? GetMissionItemInfoById(int id) => listMissionItemInfo.Find(entry => entry.id == id);

    public string GetStrListMissionItemInfo() => Common.ListToString(listMissionItemInfo, '$');

    /// <summary>Keeps only the entries that the mission table knows.</summary>
    public void SetListMissionItemInfo(string text) => listMissionItemInfo = Common
        .StringToListRecord<MissionItemInfo>(text, '$')
        .FindAll(entry => entry.id != -1 && JsonModule.Instance.GetMissionInfoJsonItemById(entry.id) != null);

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("id_info", ref id_info);
        keys.Custom("strListMissionItemInfo", GetStrListMissionItemInfo, SetListMissionItemInfo);
        keys.Field("time_daily", ref time_daily);
        keys.Field("num_day", ref num_day);
        keys.Field("num_week", ref num_week);
    }
}
