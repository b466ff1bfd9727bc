/*
 * Gives the content checks short names for the loaded tables and for ids that several of them
 * need, along with rules on item lists and teams that report into Findings. The properties read
 * the tables anew on each use and keep no copy.
 */
namespace LocalServer.Tests;

/// <summary>What the content checks ask of the tables again and again.</summary>
static class Rows
{
    public static readonly int[] Starters = [21, 27, 30];

    public static JsonModule Tables => JsonModule.Instance;

    public static IEnumerable<int> ItemIds => Tables.listItemInfoJson.Select(row => row.id);

    public static IEnumerable<int> SpeciesIds => Tables.listMonsterInfoJson.Select(row => row.id);

    /// <summary>Every row of every table, for the rules that go by a column's name.</summary>
    public static IEnumerable<IReadOnlyList<object>> AllTables => typeof(JsonModule).GetProperties()
        .Select(property => property.GetValue(Tables))
        .OfType<IReadOnlyList<object>>();

    /// <summary>
    /// Splits a column such as "3_7" into 3 and 7.
    /// </summary>
    public static List<int> Ids(string text) => Common.StringToListInt(text, '_');

    /// <summary>
    /// Takes the last value, not a count as Enumerable.Range does: Range(1, 7) gives seven values,
    /// 1 to 7.
    /// </summary>
    public static IEnumerable<int> Range(int first, int last) => Enumerable.Range(first, last - first + 1);

    public static void RequireItems(this Findings findings, string itemList, string owner)
    {
        // An entry must be exactly a known id and a count above zero, so a count of 0 or a third
        // number fails.
        foreach (var entry in Common.StringToEntries(itemList))
            findings.Require(entry is [var id, > 0] && ItemIds.Contains(id), $"{owner}: bad item entry in {itemList}");
    }

    public static void RequireLevelWithinStar(this Findings findings, string team, string owner)
    {
        // A star without a row makes level_max null, and a comparison with null is false, so an
        // unknown star is reported too.
        foreach (var member in TeamEntry.ListFrom(team))
            findings.Require(
                member.Level <= Tables.GetMonsterStarInfoJsonItemByStar(member.Star)?.level_max,
                $"{owner}: {member} is above the level cap of its star");
    }
}
