namespace Client;

/// <summary>A species that may appear in a wild group.</summary>
public sealed class MGMonsterData
{
    public int id_monster;
    public int level;

    /// <summary>The entry's weight in the draw.</summary>
    public int randomNum;
}
