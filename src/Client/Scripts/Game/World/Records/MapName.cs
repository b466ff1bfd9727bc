namespace Client;

/// <summary>An entry of the list of world maps.</summary>
public sealed class MapName
{
    public int id;
    public string name = "";
    public int sortNum;
}
