namespace Client;

/// <summary>Says whose video is wanted, and in what form.</summary>
public sealed record AdSlot(string Id, string UserId)
{
    public bool SupportsDeepLink { get; init; }

    public Vector2 ImageSize { get; init; }

    public string MediaExtra { get; init; } = "";

    public bool IsVertical { get; init; }
}
