/*
 * Holds one row of listButtonInfoJson, looked up by its id.
 */
namespace Client;

/// <summary>A dialog button.</summary>
public sealed class ButtonInfoJsonItem
{
    public int id;
    public int idL_name;
    public int type;
}
