/*
 * Swaps the game's tables for a handful of rows while one test runs, so derived tests can state
 * exact numbers. xUnit creates the class anew per test: the field initialiser substitutes the
 * tables, then the constructor seeds the dice, and Dispose ends the substitution. Monsters and
 * items are built from the text forms that the game's own parsers read, so their ids have to match
 * rows given here.
 */
using Harness;

namespace Client.Tests;

/// <summary>Runs a test on a few fixed table rows, so that tuning the game's tables cannot break it.</summary>
public abstract class RuleTests : IDisposable
{
    /// <summary>
    /// These species ids double as row keys in the monster table below; a new constant needs a row
    /// there before Monster can rely on it.
    /// </summary>
    protected const int Plain = 5, Fiery = 6, Giant = 7;
    protected const int Tackle = 10002, Ember = 10005, Lullaby = 10007;
    protected const int Gold = 1, Fruit = 41, BigFruit = 42, Tea = 51, Bell = 61, Chest = 81, Sand = 20111, Gem = 20112;

    /// <summary>
    /// Being a field initialiser, this runs before any constructor body, so a derived constructor
    /// already sees the fixed rows.
    /// </summary>
    readonly IDisposable tables = JsonModule.Substitute(new()
    {
        listMonsterInfoJson =
        [
            new()
            {
                // The bare 9 lacks the second half that its neighbours have, so reading this row
                // also covers an entry of that shape.
                id = Plain, nature = "0", raceInfo = "50_50_50_50_25_25", listLevelSkill = "10002_1|10007_5|9|10005_7",
            },
            new() { id = Fiery, nature = "1_2", raceInfo = "75_75_75_75_75_75" },
            new() { id = Giant, nature = "0", raceInfo = "90_90_90_90_90_90" },
        ],
        listNatureInfoJson =
        [
            new() { id = 0, name = "素", color = "#999", listDefPer = "1_2" },
            new() { id = 1, name = "焰", color = "#F00", listDefPer = "1_0.5_2" },
            new() { id = 2, name = "泉", color = "#00F", listDefPer = "0_0.5_1" },
        ],
        listCharacterInfoJson =
        [
            new() { id = 1, index_up = -1, index_down = -1 },
            new() { id = 4, index_up = 1, index_down = 2 },
        ],
        listSkillInfoJson =
        [
            new() { id = Tackle, attType = 1, attPer = 40, pro = 100, pp = 35 },
            new() { id = Ember, attType = 2, attPer = 40, pro = 100, pp = 20, nature = 1 },
            new() { id = Lullaby, attType = 3, attPer = -1, pro = -1, pp = 10 },
        ],
        listMonsterStarInfoJson =
        [
            new() { star = 1, level_max = 6, useItem = "1_100|20111_5" },
            new() { star = 2, level_max = 20, useItem = "20111_3", useMonster = "2_2" },
            new() { star = 3, level_max = 30 },
        ],
        listItemInfoJson =
        [
            new() { id = Gold, itemType = 1, stack = 1 },
            new() { id = Fruit, itemType = 41, stack = 1, value = 100, des = @"经验\n+{0}" },
            new() { id = BigFruit, itemType = 41, stack = 1, value = 1000 },
            new() { id = Tea, itemType = 42, stack = 1, value = 10 },
            new() { id = Bell, itemType = 43, stack = 1 },
            new() { id = Chest, itemType = 91, quality = 2, value = 90 },
            new() { id = Sand, itemType = 101, stack = 1 },
            new() { id = Gem, itemType = 102, stack = 1 },
        ],
        listGoldShopInfoJson = [new() { id = 3 }, new() { id = 5 }],
        listMissionInfoJson = [new() { id = 1 }, new() { id = 50 }],
    });

    /// <summary>
    /// A fixed seed makes random draws repeat from run to run, as long as the code under test draws
    /// in the same order.
    /// </summary>
    protected RuleTests() => Dice.Seed(1);

    protected LogWatch Logged { get; } = new();

    public void Dispose()
    {
        // The log watch goes last, so that it still covers what the two releases before it do.
        GC.SuppressFinalize(this);
        tables.Dispose();
        SceneLocals.ReleaseAll();
        Logged.Dispose();
    }

    /// <summary>A healthy monster; <paramref name="pairs"/> overrides keys of its record.</summary>
    protected static MonsterInfo Monster(string pairs = "id:1") => Common.StringToRecord<MonsterInfo>(
        $"id:1#id_monster:{Plain}#id_quality:2#level:10#curHp:-1#attribute:31_31_31_31_0_0#id_skills:{Tackle}#{pairs}");

    protected static List<ItemInfo> Items(string text) => ItemModule.StringToListItemInfo(text);

    /// <summary>
    /// The reverse of Items: a test can compare a whole list, order included, as one string.
    /// </summary>
    protected static string Text(List<ItemInfo> items) => ItemModule.ListItemInfoToString(items);
}
