namespace LocalServer;

/// <summary>One monster of a character's or an arena opponent's team.</summary>
public readonly record struct TeamEntry(int Species, int Level, int Star)
{
    /// <summary>Reads entries species_level_star joined by "|". Short ones are skipped.</summary>
    public static IReadOnlyList<TeamEntry> ListFrom(string text) =>
    [
        .. Common.StringToEntries(text)
            .Where(numbers => numbers.Count >= 3)
            .Select(numbers => new TeamEntry(numbers[0], numbers[1], numbers[2])),
    ];
}
