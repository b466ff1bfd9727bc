/*
 * Checks the tables that give, sell or cost items, mostly by holding their item lists against the
 * item table through RequireItems. Run deals with items, shop goods and gift codes itself, then
 * calls CheckStars, CheckArena and CheckMissions, which do not depend on one another. Several
 * rules tie numbers together across rows, such as arena scores to grades and gift missions to the
 * points that the dailies give.
 */
using static LocalServer.Tests.Rows;

namespace LocalServer.Tests;

/// <summary>Items and all that costs or gives them: stars, goods, codes, the arena and missions.</summary>
static class EconomyChecks
{
    const int TopStar = 15;
    const int ArenaGrades = 9;
    const int ScorePerGrade = 400;

    /// <summary>
    /// Ids that must stay in the item table whatever else changes there; a renumbered row is
    /// reported as missing.
    /// </summary>
    static readonly int[] ItemsKnownToTheCode = [1, 2, 3, 4, 5, 20090, 20111, 20112, 20121, 20122, 20123];
    static readonly int[] MissionsKnownToTheCode = [10001, 10002, 10003, 50, 100];

    public static void Run(Findings findings)
    {
        findings.RequireAll(ItemsKnownToTheCode, ItemIds, "item");
        findings.RequireAll(
            Enum.GetValues<ItemType>(),
            Tables.listItemInfoJson.Select(row => (ItemType)row.itemType),
            "an item of type");
        foreach (var item in Tables.listItemInfoJson)
            findings.Require(item.quality is >= 0 and <= 5, $"item {item.id}: its quality has no frame");
        foreach (var goods in Tables.listGoldShopInfoJson)
            findings.Require(
                goods is { shopType: 1 or 2, money: > 0 } && ItemIds.Contains(goods.id_item),
                $"goods {goods.id}: bad item, currency or price");

        // Codes are compared in lower case, so "Gift" and "GIFT" count as the same code twice.
        findings.RequireUnique(
            Tables.listExchangeCodeInfoJson.Select(row => row.strCode.ToLowerInvariant()), "gift code");
        foreach (var code in Tables.listExchangeCodeInfoJson)
            findings.RequireItems(code.strListReward, $"gift code {code.strCode}");

        CheckStars(findings);
        CheckArena(findings);
        CheckMissions(findings);
    }

    static void CheckStars(Findings findings)
    {
        findings.RequireAll(Range(1, TopStar), Tables.listMonsterStarInfoJson.Select(row => row.star), "star");
        foreach (var star in Tables.listMonsterStarInfoJson)
        {
            findings.RequireItems(star.useItem, $"star {star.star}");
            // The first number of a material is held against the star itself, so a row for star 5
            // may ask for materials up to 5 but not 6. The second must be above zero.
            foreach (var material in Common.StringToEntries(star.useMonster))
                findings.Require(
                    material is [> 0, > 0] && material[0] <= star.star,
                    $"star {star.star}: bad material {star.useMonster}");
        }
    }

    static void CheckArena(Findings findings)
    {
        var grades = Range(1, ArenaGrades).ToList();
        // Integer division turns a score into a grade: 0 to 399 gives 1, 400 gives 2, and 3200
        // gives 9. Each grade needs at least one opponent in its band.
        findings.RequireAll(grades, Tables.listArenaInfoJson.Select(row => row.id), "the reward of arena grade");
        findings.RequireAll(
            grades, Tables.listArenaNpcInfoJson.Select(row => row.score / ScorePerGrade + 1), "an opponent of grade");
        foreach (var grade in Tables.listArenaInfoJson)
            findings.RequireItems(grade.strListReward, $"arena grade {grade.id}");
        foreach (var opponent in Tables.listArenaNpcInfoJson)
        {
            var (name, team) = ($"arena opponent {opponent.id}", TeamEntry.ListFrom(opponent.listFMData));
            findings.Require(team.Count is >= 1 and <= 6, $"{name}: needs one to six monsters");
            // The same species twice in one team is a fault.
            findings.RequireUnique(team.Select(member => member.Species), $"{name}: species");
            findings.RequireLevelWithinStar(opponent.listFMData, name);
        }
    }

    static void CheckMissions(Findings findings)
    {
        var missions = Tables.listMissionInfoJson;
        findings.RequireAll(MissionsKnownToTheCode, missions.Select(row => row.id), "mission");
        // Id and type are compared as a pair, so mission 3 with another type is reported as
        // missing.
        findings.RequireAll(
            [(3, MissionType.Arena_Fight), (6, MissionType.KillWildMonster)],
            missions.Select(row => (row.id, (MissionType)row.type)),
            "the result screen's counter");

        // Added up over the whole table before the loop, because each gift below is measured
        // against the full daily total.
        var pointsADay = missions.Sum(row => row.num_daily);
        foreach (var mission in missions)
        {
            var name = $"mission {mission.id}";
            findings.RequireItems(mission.listReward, name);
            findings.Require(mission.num_finish > 0 && Enum.IsDefined((MissionType)mission.type), $"{name}: bad goal");
            // Only types 4 and 6 are gifts that open at a number of points; the rules below would
            // be wrong for the rest.
            if (mission.mission_type is not (4 or 6))
                continue;

            // Type 4 has one day to gather its points and type 6 has seven. If the dailies give
            // 100 points a day, a gift of type 6 may open at 700 at the latest.
            var days = mission.mission_type == 4 ? 1 : 7;
            findings.RequireAll([mission.id_item], ItemIds, $"{name}: item");
            findings.Require(mission.id == mission.num_finish, $"{name}: a gift's id is the points at which it opens");
            findings.Require(mission.num_finish <= days * pointsADay, $"{name}: the dailies give too few points");
        }
    }
}
