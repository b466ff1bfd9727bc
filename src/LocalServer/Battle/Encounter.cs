namespace LocalServer;

/// <summary>
/// The battle that a player is in. It never changes: each round is played on a copy and replaces it, so a request
/// that fails leaves the battle as it was.
/// </summary>
/// <param name="Settle">Told whether the player won; returns the reward entries that it has granted.</param>
sealed record Encounter(Player Player, string State, Func<bool, List<string>> Settle) : IBattle
{
    public Battle Open() => Battle.Resume(State);

    public string Describe() => Open().Describe(Player.Now.DateTime);
}
