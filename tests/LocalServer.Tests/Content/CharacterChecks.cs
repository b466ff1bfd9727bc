/*
 * Compares the characters placed in the shipped world atlas with the tables, and each character's
 * settings with one another. Run first looks at the whole set: unique ids, a place for each table
 * row, a healer on each map. It then hands each character to Check, and ends with the missions
 * that ask for a character to be beaten. CanBeFinished is also what JourneyChecks uses to decide
 * who can be cleared out of the way.
 */
using static LocalServer.Tests.Rows;

namespace LocalServer.Tests;

/// <summary>That every character can do what their dialog offers, and that none of them traps the player.</summary>
static class CharacterChecks
{
    public static void Run(Findings findings)
    {
        var atlas = WorldAtlas.Shipped;
        var placed = atlas.Characters.Select(character => character.Info.id).ToList();
        findings.RequireUnique(placed, "character");
        findings.RequireAll(Tables.listNpcInfoJson.Select(row => row.id), placed, "the place of character");
        var healers = atlas.Characters.Where(character => character.Actions.Contains(ButtonType.Func_Restore));
        findings.RequireAll(atlas.Maps.Select(map => map.id), healers.Select(one => one.MapId), "a healer on map");
        foreach (var character in atlas.Characters)
            Check(findings, atlas, character);

        // For missions of this type num_finish holds a character's id, not a count. An id that no
        // character has fails as well.
        foreach (var mission in Tables.listMissionInfoJson.Where(row => row.type == (int)MissionType.NpcBlock))
            findings.Require(
                atlas.Character(mission.num_finish) is { } character && CanBeFinished(character),
                $"mission {mission.id}: its character cannot be beaten");
    }

    public static bool CanBeFinished(Character character) =>
        character.Actions.Any(action => action is ButtonType.Block_Npc or ButtonType.Block_Arena);

    static void Check(Findings findings, WorldAtlas atlas, Character character)
    {
        var (name, info) = ($"character {character.Info.id}", character.Info);
        var buttons = character.Pages.SelectMany(page => page.listButtonInfo).ToList();
        var fights = character.Actions.Contains(ButtonType.Block_Npc);

        findings.Require(character.Pages.Count > 0, $"{name}: says nothing");
        findings.RequireItems(character.Reward, name);
        findings.RequireLevelWithinStar(info.strListMonster, name);
        // The pattern binds tighter than ==, so two truths are compared: a fighter with 0 or 7
        // monsters fails, and so does a character with a team of 3 who never fights.
        findings.Require(fights == character.Team.Count is >= 1 and <= 6, $"{name}: a battle and a team go together");
        findings.Require(
            buttons.All(button => button.type != (int)ButtonType.Block_Npc), $"{name}: a button cannot start a battle");
        // A character that looks out for the player must fight and have no buttons on any page.
        findings.Require(!info.canLook || (fights && buttons is []), $"{name}: would start the same talk for ever");
        findings.Require(!info.canLook || info.canPass, $"{name}: blocks their own line of sight");
        // typeNum is looked up as a destination only for characters that offer Func_Transmit; for
        // others its value is not judged here.
        findings.Require(
            !character.Actions.Contains(ButtonType.Func_Transmit) || atlas.Destination(info.typeNum) != null,
            $"{name}: ferries to nowhere");
    }
}
