namespace Client;

/// <summary>What the whole client shares: the game's state, its switches and the player's data.</summary>
public sealed partial class GameModule : Component
{
    public GameState curGameState;

    /// <summary>A battle has been asked for and has not begun. The world stands still meanwhile.</summary>
    public bool isWaitToFight;
    public bool isOpenMusic = true;
    public bool isOpenSound = true;

    // The network handlers fill these in place, so a reference to one stays good for the whole run.
    public readonly RoleInfo roleInfo = new();
    public readonly ArenaInfo arenaInfo = new();
    public readonly MissionInfo missionInfo = new();
    public readonly ShopInfo shopInfo = new();
    public readonly OtherInfo otherInfo = new();
    public readonly MakeMapInfo makeMapInfo = new();

    public static GameModule Instance => Scene.First<GameModule>();

    public void LogUserInfo() => Log.Error(
        $"打印玩家全部信息\n角色信息:{roleInfo.InfoToString()}\n竞技场信息:{arenaInfo.InfoToString()}\n精灵信息:\n"
        + string.Concat(roleInfo.listMonsterInfo.Select(monster => monster.InfoToString() + "\n")));
}
