/*
 * Fetches the shop as one text and buys num of id_item from id_shop, with a reply that tells only
 * success or failure.
 */
namespace protocol;

public sealed class GetAllShopInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class GetAllShopInfo_S2C : ProtoReply
{
    public string? strInfoData { get; set; } // shop record
}

public sealed class BuyItemByShop_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_shop { get; set; }
    public int id_item { get; set; }
    public int num { get; set; } // count
}

public sealed class BuyItemByShop_S2C : ProtoReply;
