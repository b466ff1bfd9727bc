namespace Client;

/// <summary>A reward of the arena.</summary>
public sealed class ArenaInfoJsonItem
{
    public int id;
    public string strListReward = "";
}
