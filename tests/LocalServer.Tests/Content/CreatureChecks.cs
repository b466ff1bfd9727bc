/*
 * Checks the creature tables row by row and against one another, by ids that one table names and
 * another must hold. Run starts with elements, statuses and effects, since species and skills
 * refer to them. It then goes through species and skills, and also asks the reverse: that each
 * element has a species, each skill a learner and each status a skill. Faults go into the shared
 * Findings, so a bad row does not hide the next one.
 */
using System.Text.RegularExpressions;
using static LocalServer.Tests.Rows;

namespace LocalServer.Tests;

/// <summary>Elements, statuses, species, skills and effects.</summary>
static class CreatureChecks
{
    const int FallbackSkill = 10002;
    const int StatusSkill = 3;
    const int SightEffect = 200;
    /// <summary>
    /// Counts rows from the top of the species table, so reordering that table changes which
    /// species must have a patch item and prices.
    /// </summary>
    const int ExchangeableRows = 3;

    /// <summary>
    /// Both ends count, so these are eleven elements, and 0 is a real one.
    /// </summary>
    static IEnumerable<int> Elements => Range(0, 10);

    /// <summary>
    /// Starts at 1 because a skill uses 0 to say that it causes no status.
    /// </summary>
    static IEnumerable<int> Statuses => Range(1, 7);

    public static void Run(Findings findings)
    {
        CheckElementsAndStatuses(findings);
        CheckEffects(findings);

        findings.RequireAll([1, .. Starters], SpeciesIds, "species");
        findings.RequireAll([1], Tables.listCharacterInfoJson.Select(row => row.id), "personality");
        findings.RequireAll(
            Elements, Tables.listMonsterInfoJson.SelectMany(row => Ids(row.nature)), "a species of element");
        foreach (var species in Tables.listMonsterInfoJson)
            CheckSpecies(findings, species);
        // A missing item row gives null, which is not equal to the wanted type, so it is reported
        // instead of throwing. The pattern wants exactly three prices, all above zero.
        foreach (var species in Tables.listMonsterInfoJson.Take(ExchangeableRows))
            findings.Require(
                Tables.GetItemInfoJsonItemById(species.id_exchange)?.itemType == (int)ItemType.patch_monster
                && Ids(species.exchangeNum) is [> 0, > 0, > 0],
                $"species {species.id}: needs a patch item and three prices");

        // entry[0] is the skill and entry[1] the level at which it is learnt. A skill that no
        // species learns is a fault.
        var learnt = Tables.listMonsterInfoJson.SelectMany(Learnt).Select(entry => entry[0]);
        findings.RequireAll(Tables.listSkillInfoJson.Select(row => row.id), learnt, "a species that learns skill");
        findings.RequireAll(Statuses, Tables.listSkillInfoJson.Select(row => row.abState), "a skill with status");
        findings.Require(IsAttack(FallbackSkill), "the fallback skill must be an attack");
        foreach (var skill in Tables.listSkillInfoJson)
            CheckSkill(findings, skill);
    }

    static void CheckElementsAndStatuses(Findings findings)
    {
        findings.RequireAll(Elements, Tables.listNatureInfoJson.Select(row => row.id), "element");
        findings.RequireAll(Statuses, Tables.listAbStateInfoJson.Select(row => row.id), "status");
        // Negative factors are not counted: eleven factors of which one is -1 give 10 and fail,
        // while a factor of 0 is fine.
        foreach (var element in Tables.listNatureInfoJson)
            findings.Require(
                Common.StringToListFloat(element.listDefPer, '_').Count(factor => factor >= 0) == Elements.Count(),
                $"element {element.id}: needs a factor for each element");

        var colours = Tables.listNatureInfoJson.Select(row => row.color)
            .Concat(Tables.listAbStateInfoJson.Select(row => row.color));
        foreach (var colour in colours)
            findings.Require(Regex.IsMatch(colour, "^#[0-9A-Fa-f]{6}$"), $"\"{colour}\" is not a colour");
    }

    static void CheckEffects(Findings findings)
    {
        var effects = Tables.listEffectInfoJson;
        findings.RequireAll([SightEffect], effects.Select(row => row.id), "effect");
        findings.RequireAll(["Teleport_1", "Teleport_4"], effects.Select(row => row.effectName), "effect");
        findings.RequireUnique(effects.Select(row => row.effectName), "effect");
        findings.RequireAll(
            Enum.GetValues<EffectType>(), effects.Select(row => (EffectType)row.effectType), "an effect placed at");
        // Skills without an effect are dropped first, so each element needs at least one skill
        // that does show an effect.
        findings.RequireAll(
            Elements,
            Tables.listSkillInfoJson.Where(row => row.listEffectId != "").Select(row => row.nature),
            "an effect for a skill of element");
        // The small margin absorbs float rounding. With a delay of 0.5 and a duration of 1, a
        // deleteTime of 1.5 passes and 1.4 fails.
        foreach (var effect in effects)
            findings.Require(
                effect.delayTime + effect.doingTime <= effect.deleteTime + 0.001f,
                $"effect {effect.id}: is removed before it ends");
    }

    static void CheckSpecies(Findings findings, MonsterInfoJsonItem species)
    {
        var name = $"species {species.id}:";
        findings.RequireAll(Ids(species.nature), Elements, $"{name} element");
        findings.RequireAll(
            Ids(species.targetChar), Tables.listCharacterInfoJson.Select(row => row.id), $"{name} personality");
        findings.Require(Ids(species.nature).Count is 1 or 2, $"{name} needs one or two elements");
        // Counts only stats above zero, so six numbers with a 0 among them give 5 and fail.
        findings.Require(Ids(species.raceInfo).Count(stat => stat > 0) == 6, $"{name} needs six base stats");
        findings.Require(
            Common.StringToListFloat(species.camera3dPos, '_') is [_, _, > 0], $"{name} bad preview camera");
        findings.Require(species.modelScale > 0, $"{name} has no size");
        // Only an entry of exactly two numbers with level 1 matches, and its skill must have
        // power. A status skill alone would leave a new monster unable to do damage.
        findings.Require(
            Learnt(species).Any(entry => entry is [var skill, 1] && IsAttack(skill)),
            $"{name} has no attack at level 1");
    }

    static void CheckSkill(Findings findings, SkillInfoJsonItem skill)
    {
        var name = $"skill {skill.id}:";
        findings.Require(skill is { id: > 10000 and <= 20000, pp: > 0, pro: > 0 and <= 100 }, $"{name} cannot be used");
        // Two shapes are allowed: attType 1 or 2 with power, where a status is optional, or
        // StatusSkill with no power and a status it must cause.
        findings.Require(
            skill is { attType: 1 or 2, attPer: > 0 } or { attType: StatusSkill, attPer: 0, abState: > 0 },
            $"{name} its kind, power and status disagree");
        // The comparisons bind tighter than ==, so a status with chance 0 fails, and so does a
        // chance of 30 without a status.
        findings.Require(skill.abState > 0 == skill.abPro > 0, $"{name} a status and its chance go together");
        findings.RequireAll([skill.nature], Elements, $"{name} element");
        findings.RequireAll([skill.abState], [0, .. Statuses], $"{name} status");
        findings.RequireAll(Ids(skill.listEffectId), Tables.listEffectInfoJson.Select(row => row.id), $"{name} effect");
    }

    static IEnumerable<List<int>> Learnt(MonsterInfoJsonItem species) => Common.StringToEntries(species.listLevelSkill);

    /// <summary>
    /// An unknown skill id gives null, and null &gt; 0 is false, so it counts as no attack.
    /// </summary>
    static bool IsAttack(int skill) => Tables.GetSkillInfoJsonItemById(skill)?.attPer > 0;
}
