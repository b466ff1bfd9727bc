namespace Client;

/// <summary>Where a monster comes from, which decides how its individual values are drawn.</summary>
public enum MonsterRandomAttrType
{
    CreateRole,
    Wild,
    Npc,
    ArenaNpc,
    AdSwitch,
}
