namespace LocalServer;

/// <summary>The battle that a player is in. It lives in memory only.</summary>
public interface IBattle
{
    /// <summary>The battle record as it stands, for a client that has connected again.</summary>
    string Describe();
}
