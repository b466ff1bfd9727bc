/*
 * Reads and writes the purchase record as keyed text, with the entries packed into one field and
 * joined by '$'. Item_GoldShop looks entries up here to count what was bought.
 */
namespace Client;

/// <summary>A role's purchases of the week.</summary>
public sealed class ShopInfo : TextRecord
{
    public int id;
    public int id_info;
    public List<ShopItemInfo> listShopItemInfo = [];

    protected override RecordSyntax Syntax => RecordSyntax.Hash("ShopInfo");

    /// <summary>
    /// Null when the goods have no entry, which Item_GoldShop counts as zero.
    /// </summary>
    public ShopItemInfo? GetShopItemInfoById(int id) => listShopItemInfo.Find(entry => entry.id == id);

    public string GetStrListShopItemInfo() => Common.ListToString(listShopItemInfo, '$');

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("id_info", ref id_info);
        keys.Custom("strListShopItemInfo", GetStrListShopItemInfo, SetListShopItemInfo);
    }

    /// <summary>
    /// Drops entries left at the default id of -1 and those whose goods the table lacks.
    /// </summary>
    void SetListShopItemInfo(string text) => listShopItemInfo = Common.StringToListRecord<ShopItemInfo>(text, '$')
        .FindAll(entry => entry.id != -1 && JsonModule.Instance.GetGoldShopInfoJsonItemById(entry.id) != null);
}
