namespace Client;

/// <summary>What an installation of the game can choose. The names are the keys of the settings file.</summary>
public sealed record GameSettings
{
    public const string Loopback = "127.0.0.1";
    public const int Port1 = 45357;
    public const int Port2 = 10086;

    static readonly SceneLocal<GameSettings> InUse = new(() => new());

    int? port;

    public static GameSettings Current
    {
        get => InUse.Value;
        internal set => InUse.Value = value;
    }

    /// <summary>Empty for a server on this computer.</summary>
    public string Host1 { get; init; } = "";

    /// <inheritdoc cref="Host1"/>
    public string Host2 { get; init; } = "";

    /// <summary>Which of the two servers to play on.</summary>
    public int id_server { get; init; } = 2;

    /// <summary>Shows the map editor's button and keeps the wild monsters still.</summary>
    public bool isTest { get; init; }

    public string TestAccount1 { get; init; } = "";

    public string TestAccount2 { get; init; } = "";

    /// <summary>The password of both test accounts. Without it the login screen has no test buttons.</summary>
    public string TestPassword { get; init; } = "";

    /// <summary>The chat group that a player is sent to when the server turns the client away.</summary>
    public string ContactGroup { get; init; } = "";

    /// <summary>The slot from which rewarded videos are asked. Without one, none loads.</summary>
    public string AdSlotId { get; init; } = "built-in";

    /// <summary>The user that is named to the source of the videos.</summary>
    public string AdUserId { get; init; } = "player";

    /// <summary>Whether no host is set for the chosen server, so that the game has to bring its own.</summary>
    public bool LacksHost() => id_server switch { 1 => Host1 == "", 2 => Host2 == "", _ => false };

    /// <summary>These settings with another host for the chosen server.</summary>
    public GameSettings WithHost(string host) =>
        id_server == 1 ? this with { Host1 = host } : this with { Host2 = host };

    /// <summary>These settings with another port than the server's own, for a server that took any free one.</summary>
    public GameSettings WithPort(int otherPort) => this with { port = otherPort };

    /// <summary>Where a server listens; null for a number that names no server.</summary>
    public (string Host, int Port)? EndPointOf(int server) => server switch
    {
        1 => (Host1 == "" ? Loopback : Host1, port ?? Port1),
        2 => (Host2 == "" ? Loopback : Host2, port ?? Port2),
        _ => null,
    };

    // A record would print every member, the password among them.
    public override string ToString() => nameof(GameSettings);
}
