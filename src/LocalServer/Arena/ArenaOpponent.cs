namespace LocalServer;

/// <summary>A row of the arena's opponent table, dressed as a player.</summary>
public sealed record ArenaOpponent(ArenaNpcInfoJsonItem Row)
{
    const int FirstNameRow = 6000;

    /// <summary>Opponents' role ids start here, far above any account's.</summary>
    const int FirstRoleId = 1_000_000;

    const int Neighbours = 3;

    public static IEnumerable<ArenaOpponent> All =>
        JsonModule.Instance.listArenaNpcInfoJson.Select(row => new ArenaOpponent(row));

    public IReadOnlyList<TeamEntry> Team { get; } = TeamEntry.ListFrom(Row.listFMData);

    public ArenaRankInfo Rank => new()
    {
        id_info = FirstRoleId + Row.id,
        id_arena = FirstRoleId + Row.id,
        level = Team[0].Level,
        id_icon = Team[0].Species,
        name = JsonModule.Instance.GetLanguageStrById(FirstNameRow + Row.id),
        score = Row.score,
    };

    /// <summary>One of the few whose scores lie nearest.</summary>
    public static ArenaOpponent Near(int score) =>
        Common.DrawFrom(All.OrderBy(opponent => Math.Abs(opponent.Row.score - score)).Take(Neighbours).ToList());
}
