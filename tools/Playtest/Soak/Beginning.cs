using LocalServer;

namespace Playtest;

/// <summary>The kind of player that a seed stands for.</summary>
/// <param name="Account">What the player logs in with.</param>
/// <param name="IsRich">Has many monsters and much of every item, and has been everywhere.</param>
sealed record Beginning(string Name, string Account, bool IsRich, bool IsTest)
{
    const string NewAccount = "newcomer";

    static readonly Beginning[] All =
    [
        new("a new role", NewAccount, IsRich: false, IsTest: false),
        new("a rich role", TestServer.Account, IsRich: true, IsTest: false),
        new("a rich role in test mode", TestServer.Account, IsRich: true, IsTest: true),
    ];

    static WorldAtlas World => WorldAtlas.Shipped;

    public static Beginning Of(int seed) => All[(uint)seed % All.Length];

    public void Prepare(Save save, Random random)
    {
        if (!IsRich)
            return;

        var species = JsonModule.Instance.listMonsterInfoJson;
        var firstStar = JsonModule.Instance.listMonsterStarInfoJson[0];
        var topLevel = random.Next(10, MonsterInfo.MaxLevel);
        for (var free = random.Next(8); save.Player.Role.GetFreeMonsterNum() > free;)
        {
            // Many are alike and at the limit of their first star, which is what a star-up takes.
            if (random.OneIn(2))
                save.AddMonster(random.Among(species).id, random.Next(1, topLevel));
            else
                save.AddMonster(save.Starter.id_monster, firstStar.level_max, firstStar.star);
        }

        var varied = save.Player.Monsters.All.DistinctBy(monster => monster.id_monster).ToArray();
        save.Team([.. varied.Take(1 + random.Next(TeamText.Slots))]);
        save.ArenaTeam([.. varied.TakeLast(1 + random.Next(TeamText.Slots))]);
        save.OpenGates([.. World.Gates.Select(gate => gate.id)]).ArenaScore(random.Next(2000));
        if (IsTest)
            save.AddMap();
        Revisit(save, random);
    }

    /// <summary>Before each start a rich player gets fresh supplies, and stands before someone else.</summary>
    public void Revisit(Save save, Random random)
    {
        if (!IsRich)
            return;

        foreach (var item in JsonModule.Instance.listItemInfoJson.Where(item => item.id > (int)ItemId.role_exp))
            save.Give(item.id, random.Next(1, random.OneIn(2) ? 4 : 60));
        save.Give(ItemId.gold, random.Next(50_000)).Give(ItemId.diamond, random.Next(1000));
        save.Give(ItemId.arena_gold, random.Next(1000)).Points(random.Next(100), random.Next(500));

        var stay = save.Player.Role.GetStrPos();
        save.Before(random.Among(World.Characters).Info.id, distance: 1);
        if (!World.IsOnLand(new(save.Player.Role.id_map, save.Player.Role.pos)))
            save.Player.Role.StrPosToPosInfo(stay);
    }
}
