namespace LocalServer;

/// <summary>Scores, prizes and ranks.</summary>
public static class ArenaStandings
{
    const int ForWin = 30;
    const int ForLoss = -10;

    /// <summary>The daily mission whose count the result screen shows as the day's battles with a prize.</summary>
    const int PrizeMission = 3;

    /// <summary>Books a battle that the player has fought. Returns the reward entries of its result screen.</summary>
    public static List<string> Settle(Player player, bool won)
    {
        var prize = won && player.Missions.IsRunning(PrizeMission)
            ? JsonModule.Instance.GetArenaInfoJsonItemById(player.Arena.GetArenaGradeId())?.strListReward
            : null;
        player.Missions.Advance(MissionType.Arena_Fight);
        return [Score(player, won).ItemInfoToString(), .. player.Bag.Grant(prize ?? "")];
    }

    /// <summary>Returns by how much the score has changed.</summary>
    internal static ItemInfo Score(Player player, bool won)
    {
        var change = new ItemInfo((int)ItemId.arena_score, won ? ForWin : Math.Max(ForLoss, -player.Arena.score));
        player.Bag.Grant(change.id, change.num);
        player.Arena.curWinNum = won ? player.Arena.curWinNum + 1 : 0;
        return change;
    }

    internal static void Map(Router router) => router.On<GetRankInfo_C2S>((player, _) =>
    {
        var ranks = ArenaOpponent.All.Select(opponent => opponent.Rank).Append(RankOf(player));
        player.Send(new GetRankInfo_S2C
        {
            listRankData = { ranks.OrderByDescending(rank => rank.score).Select(rank => rank.InfoToString()) },
        });
    });

    static ArenaRankInfo RankOf(Player player) => new()
    {
        id_info = player.Id,
        id_arena = player.Arena.id,
        level = player.Role.level,
        id_icon = player.Role.id_icon,
        name = player.Role.userName,
        score = player.Arena.score,
    };
}
