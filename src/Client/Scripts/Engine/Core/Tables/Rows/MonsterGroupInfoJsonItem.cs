namespace Client;

/// <summary>A group of wild monsters.</summary>
public sealed class MonsterGroupInfoJsonItem
{
    public int id;
    public int mapId;
    public string pos = "";
    public int showNum;
    public float moveRadius;
    public float showDis;
    public float moveDis;
    public float maxMoveDis;
    public string modelName = "";

    /// <summary>Entries species_level_weight, joined by "|".</summary>
    public string listMonsterData = "";
}
