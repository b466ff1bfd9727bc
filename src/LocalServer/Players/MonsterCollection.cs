using static System.FormattableString;

namespace LocalServer;

/// <summary>A player's monsters and the fight team among them.</summary>
public sealed class MonsterCollection(Player player)
{
    public List<MonsterInfo> All => player.Role.listMonsterInfo;

    /// <summary>The fight team, in slot order.</summary>
    public List<FightMonsterInfo> Team => player.Role.listFightMonsterInfo;

    public bool IsFull => player.Role.CheckIsFullMonster();

    internal IEnumerable<string> Records => All.Select(monster => monster.InfoToString());

    /// <summary>How a reward names a monster that the player has just received.</summary>
    public static string RewardEntry(MonsterInfo monster) => Invariant($"{(int)ItemId.monster}_{monster.id}");

    /// <exception cref="Refusal">The player has no such monster.</exception>
    public MonsterInfo Own(int id) =>
        MonsterModule.GetMonsterInfoById(All, id) ?? throw new Refusal($"monster {id} is not the role's");

    /// <inheritdoc cref="Adopt"/>
    public MonsterInfo Create(int species, int level, int star, MonsterRandomAttrType talent)
    {
        var monster = new MonsterInfo();
        monster.Init(0, species, player.Id, level, star, talent);
        return Adopt(monster);
    }

    /// <summary>Makes the monster the player's, under a new id.</summary>
    /// <exception cref="Refusal">The collection is full.</exception>
    public MonsterInfo Adopt(MonsterInfo monster)
    {
        if (IsFull)
            throw Refusal.Explained("the collection is full", "精灵已满，先分解几只再来吧");
        monster.InitByCatch(player.Store.ReserveMonster(player.Id), player.Id);
        All.Add(monster);
        return monster;
    }

    /// <summary>Gives a monster up. It leaves the fight team, unless it is the last one there.</summary>
    public void Remove(MonsterInfo monster)
    {
        Refusal.Unless(!player.Arena.IsFMById(monster.id), "the monster is in the arena team");
        All.Remove(monster);
        LineUp();
        Refusal.Unless(Team.Count > 0, "the fight team would be empty");
    }

    public void SetTeam(List<FightMonsterInfo> members)
    {
        All.ForEach(monster => monster.DownFight());
        members.ForEach(member => member.monsterInfo.UpFight(member.id_pos));
        LineUp();
    }

    public void SetArenaTeam(List<FightMonsterInfo> members) =>
        player.Arena.ChangeListFMByStr(TeamText.Write([.. members.OrderBy(member => member.id_pos)]), All);

    public void RestoreAll() => All.ForEach(monster => monster.BeFull());

    /// <summary>Adds experience, with the skills that the new levels bring. False at the level cap.</summary>
    public bool GiveExp(MonsterInfo monster, int exp)
    {
        var levelBefore = monster.level;
        var accepted = monster.AddExp(exp);
        Skills.Offer(player, monster, levelBefore);
        return accepted;
    }

    /// <summary>Rebuilds the team from the slots that the monsters hold.</summary>
    internal void LineUp()
    {
        player.Role.UpdateListFightMonsterInfo();
        Team.Sort((a, b) => a.id_pos - b.id_pos);
    }
}
