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

    /// <summary>The count to reach; if <see cref="NamesAnNpc"/>, the id of the character to beat.</summary>
    public int num_finish;
    public int num_daily;
    public string listReward = "";

    /// <summary>The goal is to beat one character, once.</summary>
    public bool NamesAnNpc => type == 1;
}
