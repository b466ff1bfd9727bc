namespace LocalServer;

/// <summary>While it is on, the arena team fights a few unseen battles each night, for score alone.</summary>
static class Trusteeship
{
    public static void Map(Router router) =>
        router.On<ChangeTss_C2S>((player, request) => player.Arena.isTrusteeship = request.isOn);

    public static void StartDay(Player player)
    {
        var arena = player.Arena;
        arena.curTrusteeshipNum = arena.isTrusteeship && arena.listFMInfo.Count > 0 ? arena.maxTrusteeshipNum : 0;
        for (var battle = 0; battle < arena.curTrusteeshipNum; battle++)
        {
            var ours =
                arena.listFMInfo.Sum(member => Strength(member.monsterInfo.level, member.monsterInfo.id_quality));
            var theirs = ArenaOpponent.Near(arena.score).Team.Sum(member => Strength(member.Level, member.Star));
            ArenaStandings.Score(player, won: Common.RandomIndex(ours + theirs) < ours);
        }
    }

    // Hit points and damage both grow with this sum, as the stat formula has it.
    static int Strength(int level, int star) => (level + 3 * star) * (level + 3 * star);
}
