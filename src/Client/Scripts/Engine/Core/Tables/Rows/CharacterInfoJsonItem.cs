namespace Client;

/// <summary>A personality: the stat that it raises and the one that it lowers.</summary>
public sealed class CharacterInfoJsonItem
{
    public int id;
    public int idL_name;
    public string name = "";
    public int index_up;
    public int index_down;
}
