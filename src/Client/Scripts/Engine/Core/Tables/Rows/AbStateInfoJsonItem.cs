namespace Client;

/// <summary>An abnormal state and the look of its badge.</summary>
public sealed class AbStateInfoJsonItem
{
    public int id;
    public int idL_name;
    public string name = "";
    public string color = "";
}
