namespace Client;

/// <summary>A map piece: a kind of land, a decal or an obstacle.</summary>
public sealed class MapClipInfoJsonItem
{
    public int id;
    public string modelName = "";
    public int type;
    public int showType;
    public string name = "";
    public string iconName = "";
    public float scale;
    public float posY;
}
