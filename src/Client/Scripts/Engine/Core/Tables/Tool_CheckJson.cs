/*
 * Walks five tables and logs each reference or level that does not hold. CheckJson hands every row
 * to the check for its table; these split packed strings with Entries, test the numbers with
 * IsSpecies, IsLevel or a search of another table, and report through Require. A finding does not
 * stop the run, so one pass shows all of them. Nothing is returned: the log is the only result.
 */
namespace Client;

/// <summary>A development check of the references between tables. Every finding is one error line.</summary>
public static class Tool_CheckJson
{
    /// <summary>Species that no opponent, wild group or character may use.</summary>
    static readonly int[] ReservedSpecies = [5, 6, 8, 11, 12, 14, 15, 16];

    /// <summary>
    /// Follows JsonModule.Instance, so a substitute set of tables is checked if one is in place.
    /// </summary>
    static JsonModule Tables => JsonModule.Instance;

    public static void CheckJson()
    {
        foreach (var opponent in Tables.listArenaNpcInfoJson)
            CheckTeam("Error, CheckJson_ArenaNpc", opponent.listFMData);
        foreach (var mission in Tables.listMissionInfoJson)
            CheckMission(mission);
        foreach (var group in Tables.listMonsterGroupInfoJson)
            CheckWildGroup(group);
        foreach (var species in Tables.listMonsterInfoJson)
            CheckSkills(species);
        foreach (var npc in Tables.listNpcInfoJson)
            CheckNpc(npc);
        // Written at the end of the run whether or not there were findings.
        Log.Info("检测Json完毕");
    }

    static void CheckTeam(string prefix, string team)
    {
        foreach (var entry in Entries(team))
        {
            // Entries cuts an entry at its first bad number, so "7_x_2" arrives as [7] and fails
            // this pattern. Numbers after the third are ignored.
            if (entry is not [var species, var level, var star, ..])
            {
                Log.Error($"{prefix} 数据格式不对: {team}");
                continue;
            }
            // The three tests are independent, so one entry can give three findings. "7_120_2"
            // fails on its level even if species 7 and star 2 exist.
            Require(IsSpecies(species), $"{prefix}, 精灵id有问题: {team}");
            Require(IsLevel(level), $"{prefix} 等级异常: {team}");
            Require(Tables.GetMonsterStarInfoJsonItemByStar(star) != null, $"{prefix} 星级异常: {team}");
        }
    }

    /// <summary>
    /// Only a mission that names an NPC is tested; for the others num_finish is a count and refers
    /// to no row.
    /// </summary>
    static void CheckMission(MissionInfoJsonItem mission) => Require(
        !mission.NamesAnNpc || Tables.listNpcInfoJson.Any(npc => npc.id == mission.num_finish),
        $"Error, CheckJson_Mission, id: {mission.id} 没有该id的npc:{mission.num_finish}");

    static void CheckWildGroup(MonsterGroupInfoJsonItem group)
    {
        var (prefix, list) = ($"Error, CheckJson_MonsterGroup, id: {group.id}", group.listMonsterData);
        foreach (var entry in Entries(list))
        {
            // The third number, the weight, must be present and readable, but its value is not
            // tested.
            if (entry is not [var species, var level, _, ..])
            {
                Log.Error($"{prefix} 数据格式不对:{list}");
                continue;
            }
            Require(IsSpecies(species), $"{prefix} 精灵id有问题:{list}");
            Require(IsLevel(level), $"{prefix} 精灵等级异常:{list}");
        }
    }

    static void CheckSkills(MonsterInfoJsonItem species)
    {
        var (prefix, list) = ($"Error, CheckJson_Monster, id: {species.id}", species.listLevelSkill);
        foreach (var entry in Entries(list))
        {
            if (entry is not [var skill, var level, ..])
            {
                Log.Error($"{prefix} 数据格式不对:{list}");
                continue;
            }
            // Searches the list directly, since GetSkillInfoJsonItemById would report the miss as
            // well and double the finding.
            Require(Tables.listSkillInfoJson.Any(row => row.id == skill), $"{prefix} 没有该id的技能:{list}");
            Require(IsLevel(level), $"{prefix} 技能等级异常:{list}");
        }
    }

    static void CheckNpc(NpcInfoJsonItem npc)
    {
        const string Prefix = "Error, CheckJson_Npc";
        Require(IsSpecies(npc.id_monster), $"{Prefix}, 精灵id有问题: {npc.id_monster}");
        // A page that is not a number becomes null, equals no id and so is reported like an
        // unknown page.
        foreach (var page in Common.StringToListString(npc.listDialogId, '_').Select(Common.TryStringToInt))
            Require(Tables.listDialogInfoJson.Any(row => row.id == page), $"{Prefix} 对话表Id不对: {npc.listDialogId}");
        CheckTeam(Prefix, npc.listMonsterInfo);
    }

    static void Require(bool holds, string finding)
    {
        if (!holds)
            Log.Error(finding);
    }

    /// <summary>
    /// A reserved species fails even though it may have a row in the table.
    /// </summary>
    static bool IsSpecies(int id) =>
        !ReservedSpecies.Contains(id) && Tables.listMonsterInfoJson.Any(row => row.id == id);

    /// <summary>
    /// Both ends are allowed: 1 and 100 pass, 0 and 101 fail.
    /// </summary>
    static bool IsLevel(int level) => level is >= 1 and <= 100;

    /// <summary>
    /// Each entry's numbers up to its first bad one, so that a typing error is a finding and not a crash.
    /// </summary>
    static IEnumerable<List<int>> Entries(string list) => Common.StringToListString(list, '|')
        .Select(entry => entry.Split('_').Select(Common.TryStringToInt))
        .Select(numbers => numbers.TakeWhile(number => number != null).OfType<int>().ToList());
}
