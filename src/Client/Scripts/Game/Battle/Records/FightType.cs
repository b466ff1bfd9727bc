namespace Client;

/// <summary>Whom a battle is against.</summary>
public enum FightType
{
    Npc,
    WildMonster,
    Arena,
    NpcBlock,
}
