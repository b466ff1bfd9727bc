using System.Net;

namespace LocalServer;

/// <summary>Where a <see cref="GameServer"/> keeps its store and listens. Port 0 takes any free port.</summary>
public sealed record ServerOptions(string DataFolder, IPEndPoint EndPoint)
{
    /// <summary>What hashing a new password costs. A stored one keeps the cost that it was hashed with.</summary>
    public int PasswordIterations { get; init; } = 600_000;

    /// <summary>Whether a commit waits for the disk. Without that it survives a kill, but not a power cut.</summary>
    public bool SyncsToDisk { get; init; } = true;
}
