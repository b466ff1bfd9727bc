/*
 * Answers the requests that turn chance items into prizes. Cards and eggs go through Spend, which
 * checks the stack that the client names, takes it as payment and counts it for the missions
 * before anything is drawn; the chest is paid for through DiamondsOrVideo. Cards and the chest
 * then draw from a LootTable, while Hatch creates a monster for each egg.
 */
namespace LocalServer;

/// <summary>Games of chance: draw cards, eggs and the chest.</summary>
static class Draws
{
    const int MostAtOnce = 100;
    const int HatchlingLevel = 5;

    /// <summary>
    /// An egg of this star or more may also hatch the rare species, which otherwise come from patches.
    /// </summary>
    const int RareEggStar = 4;

    public static void Map(Router router)
    {
        router.On<UseItem_DrawCard_C2S>((player, request) =>
        {
            var cards = Spend(player, request.itemString, ItemType.draw_card);
            player.Bag.Present(LootTable.Cards[(int)cards.infoJson!.value].Draw(cards.num));
            player.Send(new UseItem_DrawCard_S2C { useNum = cards.num });
        });
        router.OutsideBattle<UseItem_DrawMonster_C2S>((player, request) =>
        {
            var eggs = Spend(player, request.itemString, ItemType.draw_monster);
            var hatched = Enumerable.Range(0, eggs.num).Select(_ => Hatch(player, (int)eggs.infoJson!.value));
            // The query is lazy, so the eggs hatch here, while the list is being filled. Reading
            // it a second time would hatch them again.
            player.Send(new RewardItem_S2C { listReward = { hatched.Select(MonsterCollection.RewardEntry) } });
            player.Send(new UseItem_DrawMonster_S2C { useNum = eggs.num });
        });
        router.On<OpenAdBox_C2S>((player, request) =>
        {
            // A video counts twice: Charge adds it to the day's videos, and the next line to the
            // chest's own count.
            if (DiamondsOrVideo.Charge(player, request.type) == DiamondsOrVideo.Video)
                player.Other.oneDay_adBoxNum++;
            player.Bag.Present(LootTable.Chest.Draw());
        });
    }

    static ItemInfo Spend(Player player, string? entry, ItemType type)
    {
        var stack = new ItemInfo(entry ?? "");
        Refusal.Unless(stack.Type == type, "the item is not drawn this way");
        // Coming before the payment, this also bounds how many draws or hatchings one request can
        // cause.
        Refusal.Unless(stack.num is >= 1 and <= MostAtOnce, "the count is out of range");
        player.Bag.Pay(stack.id, stack.num);
        player.Missions.Advance(MissionType.Arena_BoxOpen, stack.num);
        return stack;
    }

    static MonsterInfo Hatch(Player player, int star)
    {
        var species = JsonModule.Instance.listMonsterInfoJson.Where(row => star >= RareEggStar || !Patches.Buy(row));
        return player.Monsters.Create(
            Common.DrawFrom(species.ToList()).id, HatchlingLevel, star, MonsterRandomAttrType.Wild);
    }
}
