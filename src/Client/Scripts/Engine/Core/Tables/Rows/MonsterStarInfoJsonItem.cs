namespace Client;

/// <summary>A star grade and the price of leaving it.</summary>
public sealed class MonsterStarInfoJsonItem
{
    public int star;
    public int level_unlock;
    public int level_max;
    public string useItem = "";
    public string useMonster = "";
}
