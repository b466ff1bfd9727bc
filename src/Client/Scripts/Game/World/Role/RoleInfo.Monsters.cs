/*
 * Manages the monsters a role owns and the team it fights with, whose members refer to monsters in
 * listMonsterInfo. A player's team is rebuilt from text by SetListFM or from the monsters' states
 * by UpdateListFightMonsterInfo; of the two, only the latter also picks showMonsterInfo anew.
 * InitByWild and InitByFightNpc instead turn the role into an opponent, filling both lists through
 * AddOpponent.
 */
namespace Client;

// The collection and the fight team.
public sealed partial class RoleInfo
{
    public int GetFreeMonsterNum() => count_monster - listMonsterInfo.Count;

    /// <summary>
    /// Also true above the limit: 31 monsters with room for 30 leave -1 free. AddMonster does not
    /// check, so callers that must keep the limit ask here first.
    /// </summary>
    public bool CheckIsFullMonster() => GetFreeMonsterNum() <= 0;

    public void AddMonster(MonsterInfo monsterInfo) => listMonsterInfo.Add(monsterInfo);

    public void DeleteMonster(int id_monsterSql)
    {
        // An unknown id gives index -1 and removes nothing; of several matches only the last goes.
        if (listMonsterInfo.FindLastIndex(monster => monster.id == id_monsterSql) is >= 0 and var index)
            listMonsterInfo.RemoveAt(index);
    }

    /// <summary>Drops the monsters that belong to someone else.</summary>
    public void CheckMonster() => listMonsterInfo.RemoveAll(monster => monster.id_info != id);

    public string GetListMonsterIdString() => Common.ListToString(listMonsterInfo.Select(monster => monster.id), '_');

    public bool IsFMById(int id_monster) => listFightMonsterInfo.Exists(member => member.monsterInfo.id == id_monster);

    public bool HasFMCanFight() => listFightMonsterInfo.Exists(member => !member.monsterInfo.IsDie());

    /// <summary>Rebuilds the team from a <see cref="TeamText"/>, skipping unknown monsters and slots.</summary>
    public void SetListFM(string? str)
    {
        // The earlier team is gone even if the text then proves malformed, which is logged and not
        // thrown.
        listFightMonsterInfo.Clear();
        try
        {
            foreach (var entry in Common.StringToEntries(str))
            {
                if (entry is [var monsterId, var slot, ..]
                    && TeamText.IsSlot(slot)
                    && listMonsterInfo.FindLast(owned => owned.id == monsterId) is { } monster)
                    listFightMonsterInfo.Add(new(monster, slot));
            }
        }
        catch (FormatException failure)
        {
            Log.Error("Error, SetListFM str = " + str);
            Log.Error(failure.Message);
        }
    }

    public string GetStrListFM() => TeamText.Write(listFightMonsterInfo);

    /// <summary>Rebuilds the team from the monsters' own states.</summary>
    public void UpdateListFightMonsterInfo()
    {
        listFightMonsterInfo.Clear();
        foreach (var monster in listMonsterInfo.Where(monster => monster.state == MonsterState.Fight))
            listFightMonsterInfo.Add(new(monster, monster.num_state));
        UpdateShowMonsterInfo();
    }

    /// <summary>
    /// The lowest num_state below 100 wins. If no team member qualifies, MinBy yields null and the
    /// monster shown before stays.
    /// </summary>
    public void UpdateShowMonsterInfo() => showMonsterInfo = listFightMonsterInfo
        .Select(member => member.monsterInfo)
        .Where(monster => monster.num_state < 100)
        .MinBy(monster => monster.num_state) ?? showMonsterInfo;

    /// <summary>Makes this role the wild side of a battle. The monster takes the role's id.</summary>
    public void InitByWild(int id_monster, int level, MonsterRandomAttrType attrType, bool isPositive)
    {
        // Adds to whatever the lists hold, unlike InitByFightNpc, which clears them first.
        var monster = new MonsterInfo();
        monster.Init(id, id_monster, id, level, Common.GetMonsterStarByLevel(level), attrType);
        AddOpponent(monster, 0, isPositive);
    }

    /// <summary>Makes this role a character's side of a battle, from "species_level" entries joined by "|".</summary>
    public void InitByFightNpc(string? strListMonster)
    {
        listMonsterInfo.Clear();
        listFightMonsterInfo.Clear();
        // Entries are numbered before short ones are dropped, so a dropped entry leaves its slot
        // empty: 5_10|7|9_12 fills slots 0 and 2.
        var entries = Common.StringToEntries(strListMonster).Index().Where(entry => entry.Item.Count >= 2);
        foreach (var (slot, entry) in entries.Take(TeamText.Slots))
        {
            var monsterLevel = Math.Clamp(entry[1], 1, MonsterInfo.MaxLevel);
            var star = Common.GetMonsterStarByNpc(monsterLevel);
            var monster = new MonsterInfo();
            // Slots 0, 1 and 2 give the ids -1, -2 and -3, so the monsters of one team stay
            // distinct.
            monster.Init(-1 - slot, entry[0], id, monsterLevel, star, MonsterRandomAttrType.Npc);
            AddOpponent(monster, slot, isPositive: false);
        }
    }

    void AddOpponent(MonsterInfo monster, int slot, bool isPositive)
    {
        AddMonster(monster);
        listFightMonsterInfo.Add(new(monster, slot) { team = Team.Team_2, isPositive = isPositive });
    }
}
