/*
 * Builds a wild or a trained side from table data and passes it through BattleSide.Muster, as the
 * player's own side is. The ids must stay negative, because Battle takes the side with a positive
 * id for the player.
 */
namespace LocalServer;

/// <summary>Builds the sides that the server plays. All their ids are negative, and so nobody else's.</summary>
public static class Opponents
{
    const int Id = -1;

    public static FightUserInfo Wild(int species, int level)
    {
        var wild = new RoleInfo { id = Id };
        wild.InitByWild(species, level, MonsterRandomAttrType.Wild, isPositive: false);
        return BattleSide.Muster(Id, "", wild.listFightMonsterInfo, Team.Team_2);
    }

    public static FightUserInfo Trained(
        string name, IEnumerable<TeamEntry> entries, MonsterRandomAttrType talent, Team seat)
    {
        var team = entries.Take(TeamText.Slots).Select((entry, slot) =>
        {
            var monster = new MonsterInfo();
            // Slots 0, 1 and 2 get the ids -1, -2 and -3, so that actions can name each monster.
            monster.Init(Id - slot, entry.Species, Id, entry.Level, entry.Star, talent);
            return new FightMonsterInfo(monster, slot);
        });
        return BattleSide.Muster(Id, name, [.. team], seat);
    }
}
