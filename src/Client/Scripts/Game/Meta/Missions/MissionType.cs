namespace Client;

/// <summary>What a mission asks the player to do.</summary>
public enum MissionType
{
    Null,
    NpcBlock,
    KillWildMonster,
    Arena_Fight,
    Arena_Score,
    Arena_BoxOpen,
    LevelUp_Role,
    MonsterExp,
    CatchMonster,
    GoldShop_Buy,
    Refresh_MonsterAttr,
    Monster_Resume,
    Comming_Soon = 100,
}
