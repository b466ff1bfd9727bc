namespace Client;

/// <summary>A non-player character.</summary>
public sealed class NpcInfoJsonItem
{
    public int id;
    public int idL_name;
    public int id_monster;
    public int type;
    public int type_num;
    public string listDialogId = "";
    public string listFinishDialogId = "";

    /// <summary>Entries species_level_star, joined by "|".</summary>
    public string listMonsterInfo = "";
}
