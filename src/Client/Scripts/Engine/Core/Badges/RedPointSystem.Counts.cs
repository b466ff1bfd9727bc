using static Client.RedPointConst;

namespace Client;

// What the leaves count. The network handlers call these once they have stored fresh data.
public sealed partial class RedPointSystem
{
    static GameModule Game => GameModule.Instance;

    /// <summary>One for each owned item that is marked as worth a look.</summary>
    public void UpdateBagRedPoint()
    {
        ResetAllChildren(GetRedPointNode(main_bag));
        foreach (var stack in Game.roleInfo.listItemInfo.Where(stack => stack.infoJson?.redPoint == 1))
            SetLeaf(main_bag_id, stack.id, true);
    }

    /// <summary>One for each mission whose reward is waiting.</summary>
    public void UpdateMissionRedPoint()
    {
        ResetAllChildren(GetRedPointNode(main_mission));
        var missions = Game.missionInfo.listMissionItemInfo;
        foreach (var mission in missions.Where(entry => entry.state == MissionItemInfo.Claimable))
            SetLeaf(main_mission_id, mission.id, true);
    }

    /// <summary>
    /// For each member of the arena team, whether the player can afford its next level and its next star. A monster
    /// that has left the team, or the collection, keeps no badge.
    /// </summary>
    public void UpdateArenaFMRedPoint()
    {
        ResetAllChildren(GetRedPointNode(main_monster));
        var role = Game.roleInfo;
        foreach (var monster in Game.arenaInfo.listFMInfo.Select(member => member.monsterInfo))
        {
            var canLevelUp = ItemModule.CheckFullItemToMonsterLevelUp(role.listItemInfo, monster);
            var canStarUp = ItemModule.CheckFullItemToMonsterStarUp(role.listItemInfo, role.listMonsterInfo, monster);
            SetLeaf(main_monster_id_info_levelUp, monster.id, canLevelUp);
            SetLeaf(main_monster_id_star_starUp, monster.id, canStarUp);
        }
    }

    public void UpdateAllMonsterRedPoint() => UpdateArenaFMRedPoint();

    void SetLeaf(string pattern, int id, bool lit)
    {
        var path = RedPointConst.Path(pattern, id);
        AddNewRedPointToTree(path);
        SetInvoke(path, lit ? 1 : 0);
    }
}
