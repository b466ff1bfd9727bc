/*
 * Holds one row of listDialogInfoJson; an NPC's listDialogId refers to its id.
 */
namespace Client;

/// <summary>A dialog page.</summary>
public sealed class DialogInfoJsonItem
{
    public int id;
    public int idL_name;
    public int idL_des;
    public string str_button = "";
}
