/*
 * Holds one row of listItemInfoJson, found singly by id or together with others of the same
 * itemType.
 */
namespace Client;

/// <summary>A kind of item.</summary>
public sealed class ItemInfoJsonItem
{
    public int id;
    public string name = "";
    public int itemType;
    public int quality;
    public string des = "";
    public float value;
    public string iconName = "";
    public int stack;
    public int isBagUse;
    public int bagType;
    public int redPoint;
}
