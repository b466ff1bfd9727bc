/*
 * Trades patches for a new monster of a chosen species. The option index picks both the price and
 * the star. Payment comes before the monster is created, so a refusal there, such as for a full
 * collection, needs Player.Transact to give the patches back.
 */
namespace LocalServer;

/// <summary>Exchanging patches for a monster. The dearer the option, the higher its star.</summary>
static class Patches
{
    const int CommonPatch = 20090;
    const int Level = 5;
    const int CheapestStar = 4;

    public static void Map(Router router) => router.OutsideBattle<ExchangeMonster_C2S>(Exchange);

    /// <summary>Whether the species can be had for patches.</summary>
    public static bool Buy(MonsterInfoJsonItem species) => species.id_exchange > 0;

    static void Exchange(Player player, ExchangeMonster_C2S request)
    {
        var species = JsonModule.Instance.listMonsterInfoJson.FirstOrDefault(row => row.id == request.id_monster);
        Refusal.Unless(species != null && Buy(species), "the species has no patches");
        // An index outside the price list yields 0, which the next check refuses.
        var price = Common.StringToListInt(species.exchangeNum, '_').ElementAtOrDefault(request.id_index);
        Refusal.Unless(price > 0, "there is no such option");

        // The species' own patches go first: at a price of 50 with 30 held, 30 of them and 20
        // common ones are paid.
        var ownKind = Math.Min(price, player.Bag.Count(species.id_exchange));
        player.Bag.Pay(species.id_exchange, ownKind);
        player.Bag.Pay(CommonPatch, price - ownKind);
        var monster =
            player.Monsters.Create(species.id, Level, CheapestStar + request.id_index, MonsterRandomAttrType.Wild);
        player.Send(new ExchangeMonster_S2C { id_monsterSql = monster.id });
    }
}
