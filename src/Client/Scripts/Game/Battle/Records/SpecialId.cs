namespace Client;

/// <summary>The choice codes that are neither a skill nor an item.</summary>
public enum SpecialId
{
    Catch = 0,
    SwitchMonster = 1,
    RunAway = 3,
    Wait = 4,
    AbState = 11,
}
