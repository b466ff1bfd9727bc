namespace Client;

/// <summary>Goods on sale in a shop.</summary>
public sealed class GoldShopInfoJsonItem
{
    public int id;
    public int shopType;
    public int id_item;
    public int money;
    public int weekNum;
}
