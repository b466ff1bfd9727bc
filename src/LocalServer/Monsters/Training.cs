/*
 * Spends items, monsters or a refresh charge to improve one monster. Star-up and both redraws end
 * in Reshape, which recomputes the stats and carries the health over, while feeding leaves the
 * level change to ItemModule and then offers new skills. Some refusals come after something has
 * been paid, so the handlers depend on Player.Transact to undo the payment.
 */
namespace LocalServer;

/// <summary>Raising a monster: experience items, star-up, and new individual values or a new personality.</summary>
static class Training
{
    /// <summary>The extra that the refresh dialog promises on its video button.</summary>
    const int DiamondsForVideo = 5;

    public static void Map(Router router)
    {
        router.OutsideBattle<UseItem_MonsterExp_C2S>(Feed);
        router.OutsideBattle<MonsterStarUp_C2S>(StarUp);
        router.OutsideBattle<MonsterRefreshAttr_C2S>((player, request) =>
        {
            Refresh(player, request.id_monsterSql, request.refresh_type, monster =>
                monster.DrawIndividualValues(MonsterRandomAttrType.AdSwitch));
            // Reached only when Refresh did not refuse. Redrawing the personality does not advance
            // this mission.
            player.Missions.Advance(MissionType.Refresh_MonsterAttr);
        });
        router.OutsideBattle<MonsterRefreshChar_C2S>((player, request) =>
            Refresh(player, request.id_monsterSql, request.refresh_type, monster =>
                monster.id_character = Common.GetRandomCharacter(monster.id_character, monster.infoJson!.targetChar)));
    }

    static void Feed(Player player, UseItem_MonsterExp_C2S request)
    {
        var monster = player.Monsters.Own(request.id_monsterSql);
        // The level must be read before the items are used, since Offer compares against it.
        var (food, levelBefore) = (new ItemInfo(request.itemString ?? ""), monster.level);
        Refusal.Unless(
            ItemModule.UseItem_MonsterExp(player.Bag.Stacks, monster, food.ItemInfoToString(), out var eaten),
            "the items are missing or give no experience, or the level is at its cap");
        player.Missions.Advance(MissionType.MonsterExp, eaten);
        Skills.Offer(player, monster, levelBefore);
    }

    static void StarUp(Player player, MonsterStarUp_C2S request)
    {
        var monster = player.Monsters.Own(request.id_monsterSql);
        var grade = JsonModule.Instance.GetMonsterStarInfoJsonItemByStar(monster.id_quality);
        Refusal.Unless(grade != null && monster.id_quality < MonsterInfo.MaxStar, "the monster has the highest star");

        var materials = request.listUseMonsterId.ConvertAll(player.Monsters.Own);
        // Each entry is a star and a count: 4 with 2 and 5 with 1 expand to 4, 4, 5.
        var starsWanted =
            Common.StringToEntries(grade.useMonster).SelectMany(cost => Enumerable.Repeat(cost[0], cost[1]));
        // The monster itself counts too: two materials must make three distinct monsters, so it
        // cannot be consumed for its own star-up.
        Refusal.Unless(materials.Append(monster).Distinct().Count() == materials.Count + 1, "a monster is named twice");
        // Both star lists are sorted, so the order in which the client names the materials does
        // not matter.
        Refusal.Unless(
            materials.TrueForAll(material => material.id_monster == monster.id_monster)
            && materials.Select(material => material.id_quality).Order().SequenceEqual(starsWanted.Order()),
            "the materials are not those that the star asks for");

        player.Bag.Pay(grade.useItem);
        // Remove refuses a material that is in the arena team, or whose loss would empty the fight
        // team.
        materials.ForEach(player.Monsters.Remove);
        var spent =
            ItemModule.GetItemInfoById(ItemModule.StringToListItemInfo(grade.useItem), (int)ItemId.star_material);
        // Half of the star material spent is added to what decomposing this monster returns,
        // rounded down: 5 spent adds 2.
        monster.AddDecomposeReward(spent.id, spent.num / 2);
        Reshape(monster, _ => monster.StarUp());
    }

    static void Refresh(Player player, int id, int way, Action<MonsterInfo> redraw)
    {
        if (DiamondsOrVideo.Charge(player, way) == DiamondsOrVideo.Video)
            player.Bag.Grant((int)ItemId.diamond, DiamondsForVideo);
        Reshape(player.Monsters.Own(id), redraw);
    }

    /// <summary>
    /// Changes what the stats follow from. The monster keeps its share of health: it neither faints nor wakes.
    /// </summary>
    static void Reshape(MonsterInfo monster, Action<MonsterInfo> change)
    {
        // Taken before the change, because the maximum is different afterwards. The cast keeps the
        // division from being cut to 0 or 1.
        var share = (double)monster.curHp / monster.maxHp;
        change(monster);
        monster.UpdateAttr();
        // Rounding up keeps a living monster alive: 1 of 300 health becomes 1 of 200, not 0. A
        // share of 0 stays 0.
        monster.curHp = (int)Math.Ceiling(share * monster.maxHp);
    }
}
