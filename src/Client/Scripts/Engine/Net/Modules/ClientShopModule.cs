/*
 * Fetches the shop's content into the shared Game.shopInfo and sends purchases. Listeners are told
 * after the parse, so they read the new stock.
 */
namespace Client;

/// <summary>The gold shop.</summary>
public sealed class ClientShopModule : ClientFeatureModule<ClientShopModule>
{
    public override void Initialize()
    {
        NetMsg.ListenerMsg<GetAllShopInfo_S2C>(OnGetAllShopInfo_S2C);
        NetMsg.ListenerMsg<BuyItemByShop_S2C>(OnBuyItemByShop_S2C);
    }

    public void GetAllShopInfo_C2S() => NetMsg.SendMsg(new GetAllShopInfo_C2S { id_info = Role.id });

    public void BuyItemByShop_C2S(int id_shop, int id_item, int num) =>
        NetMsg.SendMsg(new BuyItemByShop_C2S { id_info = Role.id, id_shop = id_shop, id_item = id_item, num = num });

    void OnGetAllShopInfo_S2C(GetAllShopInfo_S2C reply)
    {
        if (FailedWithError(reply, "客户端收到，获取商店信息 失败"))
            return;
        Game.shopInfo.StringToInfo(reply.strInfoData);
        EventCenter.BroadCast(EventListenerType.UpdateShopInfo);
    }

    /// <summary>
    /// FailedWithError handles the failure and also picks the notice. Neither outcome touches gold,
    /// items or Game.shopInfo here.
    /// </summary>
    void OnBuyItemByShop_S2C(BuyItemByShop_S2C reply) =>
        Notice(FailedWithError(reply, "客户端收到，购买商品 失败") ? "购买失败" : "购买成功");
}
