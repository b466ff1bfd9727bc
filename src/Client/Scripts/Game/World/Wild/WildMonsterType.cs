namespace Client;

/// <summary>The kinds of wild monster.</summary>
public enum WildMonsterType
{
    Nomal = 0,
}
