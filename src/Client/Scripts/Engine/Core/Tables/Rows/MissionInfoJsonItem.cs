namespace Client;

/// <summary>A mission, its goal and its reward.</summary>
public sealed class MissionInfoJsonItem
{
    public int id;
    public int mission_type;
    public int type;
    public string name = "";
    public int isShow;
    public int id_item;
    public string des = "";

    /// <summary>The count to reach; for a mission of type 1, the id of the character to beat.</summary>
    public int num_finish;
    public int num_daily;
    public string listReward = "";
}
