namespace Client;

/// <summary>A species.</summary>
public sealed class MonsterInfoJsonItem
{
    public int id;
    public string name = "";
    public int idL_name;
    public int idL_des;
    public string modelName = "";
    public float modelHeight;
    public float modelScale;
    public string iconName = "";
    public float moveSpeed;
    public float wildRunSpeed;

    /// <summary>Three decimals joined by "_".</summary>
    public string camera3dPos = "";
    public float y_lookat3d;
    public string nature = "";
    public string characteristic = "";
    public string character = "";

    /// <summary>The six base stats, joined by "_".</summary>
    public string raceInfo = "";

    /// <summary>Entries skill_level, joined by "|".</summary>
    public string listLevelSkill = "";
    public int id_exchange;
    public string exchangeNum = "";

    /// <summary>The personalities that are rare for this species, joined by "_".</summary>
    public string targetChar = "";
}
