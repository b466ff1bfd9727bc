/*
 * Sells one kind of goods per request: the row, the count and the weekly limit are checked before
 * the price is taken and the goods are granted.
 */
namespace LocalServer;

/// <summary>Buying, within the weekly limits.</summary>
static class Shop
{
    const int MostAtOnce = 100;

    public static void Map(Router router) => router.On<BuyItemByShop_C2S>(Buy);

    static void Buy(Player player, BuyItemByShop_C2S request)
    {
        var goods = JsonModule.Instance.listGoldShopInfoJson.FirstOrDefault(row => row.id == request.id_shop);
        // An unknown shop id gives null, which equals no item id, so goods is not null below.
        Refusal.Unless(goods?.id_item == request.id_item, "the shop sells no such goods");
        Refusal.Unless(request.num is >= 1 and <= MostAtOnce, "the count is out of range");

        // Goods with a weekNum of zero have no weekly limit, and their purchases are not counted.
        if (goods.weekNum > 0)
        {
            if (player.Shop.GetShopItemInfoById(goods.id) is not { } bought)
                player.Shop.listShopItemInfo.Add(bought = new() { id = goods.id });
            bought.curWeekNum += request.num;
            Refusal.Unless(bought.curWeekNum <= goods.weekNum, "the weekly limit is reached");
        }

        // The cast comes before the multiplication, which could overflow an int.
        player.Bag.Pay(goods.shopType, (long)goods.money * request.num);
        player.Bag.Grant(goods.id_item, request.num);
        player.Missions.Advance(MissionType.GoldShop_Buy);
    }
}
