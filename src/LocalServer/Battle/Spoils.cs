namespace LocalServer;

/// <summary>What the end of a battle brings the player.</summary>
static class Spoils
{
    /// <summary>The daily mission whose count the result screen shows as the day's wild rewards.</summary>
    const int WildRewardMission = 6;
    const int BerryPercent = 35, StarMaterialPercent = 25;

    /// <summary>Grants everything that the outcome has earned, and returns the result message.</summary>
    public static FightFinish_S2C Collect(
        Player player, Battle battle, FinishType outcome, Func<bool, List<string>> settle)
    {
        var result = new FightFinish_S2C { finishType = (int)outcome };
        var (won, isInWorld) = (Common.IsWin(outcome), battle.Record.fightType != FightType.Arena);
        if (isInWorld && (won || outcome == FinishType.catchMonster))
            Train(player, battle);
        if (isInWorld && outcome == FinishType.Lose)
            player.Monsters.RestoreAll();
        if (outcome == FinishType.catchMonster)
            Keep(player, battle.Opponent.Monster);

        var entries = settle(won);
        if (won)
        {
            var levels = battle.Opponent.Fighters.ConvertAll(fighter => fighter.monsterInfo.level);
            result.exp_role = 10 * levels.Sum();
            player.Bag.Grant((int)ItemId.role_exp, result.exp_role);
            if (isInWorld)
                entries =
                    [.. player.Bag.Grant([new((int)ItemId.gold, levels.Sum(level => 20 + 8 * level))]), .. entries];
        }
        result.listReward.AddRange(Heaped(entries));
        return result;
    }

    /// <summary>The first wins of a day may also turn up something in the grass.</summary>
    public static List<string> ForWildWin(Player player)
    {
        var finds = new List<ItemInfo>();
        if (player.Missions.IsRunning(WildRewardMission))
        {
            var berry =
                JsonModule.Instance.GetItemInfoJsonItemByItemType((int)ItemType.monster_exp).MinBy(row => row.value);
            if (berry != null && Odds.Percent(BerryPercent))
                finds.Add(new(berry.id, 1));
            if (Odds.Percent(StarMaterialPercent))
                finds.Add(new((int)ItemId.star_material, 1));
        }
        player.Missions.Advance(MissionType.KillWildMonster);
        return player.Bag.Grant(finds);
    }

    /// <summary>Gold may come from the fight and from the character as well; each item is shown once.</summary>
    static IEnumerable<string> Heaped(List<string> entries) => entries
        .Select(entry => Common.StringToListInt(entry, '_'))
        .GroupBy(entry => entry[0], (item, heap) => Common.ListToString([item, heap.Sum(entry => entry[1])], '_'));

    static void Train(Player player, Battle battle)
    {
        foreach (var (id, exp) in battle.ExperienceEarned())
            player.Monsters.GiveExp(player.Monsters.Own(id), exp);
    }

    /// <summary>A caught monster arrives rested, and joins the team if there is room.</summary>
    static void Keep(Player player, MonsterInfo wild)
    {
        var monster = player.Monsters.Adopt(wild.Clone());
        monster.BeFull();
        if (MonsterModule.UpOrDownFightMonster(player.Role, monster.id, isUp: 1))
            player.Monsters.LineUp();
        player.Missions.Advance(MissionType.CatchMonster);
        player.Send(new FightCatchMonster_S2C { id_monsterSql = monster.id });
    }
}
