namespace Client;

/// <summary>A teleport destination.</summary>
public sealed class TransmitInfoJsonItem
{
    public int id;
    public int id_map;
    public string pos = "";
}
