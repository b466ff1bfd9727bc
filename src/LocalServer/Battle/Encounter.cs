namespace LocalServer;

/// <summary>
/// The battle that a player is in. It lives in memory only, and never changes: each round is played on a copy and
/// replaces it, so a request that fails leaves the battle as it was.
/// </summary>
/// <param name="Settle">Told whether the player won; returns the reward entries that it has granted.</param>
public sealed record Encounter(Player Player, string State, Func<bool, List<string>> Settle)
{
    public Battle Open() => Battle.Resume(State);

    /// <summary>The battle record as it stands, for a client that is about to show it.</summary>
    public string Describe() => Open().Describe(Player.Now.DateTime);

    internal SyncFightInfo_S2C Resynchronisation() =>
        new() { code = (int)ErrorCodeDefine.Code_Success, strFightInfoData = Describe() };
}
