namespace Client;

/// <summary>An order of the collection: what its button says, and how much each merit counts.</summary>
public sealed record MonsterOrder(string Label, int num_level, int num_star, int num_race, int num_attr)
{
    public const int maxSortType = 4;

    const int First = 1_000_000, Second = 10_000, Third = 100, Last = 1;

    public static MonsterOrder Of(int sortType) => sortType switch
    {
        0 => new("按等级排列", First, Second, Third, Last),
        1 => new("按阶级排列", Second, First, Third, Last),
        2 => new("按种族值排列", Second, Third, First, Last),
        3 => new("按个体值排列", Second, Third, Last, First),
        _ => new("", Last, Last, Last, Last),
    };

    /// <summary>The arena team as it stands, and then the others, best first.</summary>
    public List<MonsterInfo> Arrange(List<MonsterInfo> collection, ArenaInfo arena) =>
    [
        .. arena.listFMInfo.Select(member => member.monsterInfo),
        .. collection.Where(monster => !arena.IsFMById(monster.id)).OrderByDescending(Score),
    ];

    float Score(MonsterInfo monster) =>
        monster.level * num_level + monster.id_quality * num_star + monster.GetRaceNum() * num_race
        + monster.GetSumAttr() * num_attr;
}
