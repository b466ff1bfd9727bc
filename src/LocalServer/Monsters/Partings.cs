namespace LocalServer;

/// <summary>Giving a monster up: for its materials, or for nothing.</summary>
static class Partings
{
    public static void Map(Router router)
    {
        router.OutsideBattle<DecomposeMonster_C2S>((player, request) =>
        {
            var monster = player.Monsters.Own(request.id_monsterSql);
            player.Monsters.Remove(monster);
            player.Bag.Present(monster.GetDecomposReward());
        });
        router.On<ReleaseMonster_C2S>(Release);
    }

    // The client shows the reason in a notice, so every refusal here has one.
    static void Release(Player player, ReleaseMonster_C2S request)
    {
        var id = request.id_monsterSql;
        var monster = MonsterModule.GetMonsterInfoById(player.Monsters.All, id) ?? throw Refuse("没有这只精灵");
        if (player.Battle != null)
            throw Refuse("战斗中无法放生");
        if (player.Role.IsFMById(id) || player.Arena.IsFMById(id))
            throw Refuse("精灵在队伍内\n无法放生");
        player.Monsters.Remove(monster);
    }

    static Refusal Refuse(string shown) =>
        new("the monster cannot be released", new ReleaseMonster_S2C { string_error = shown });
}
