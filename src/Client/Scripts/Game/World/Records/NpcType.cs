namespace Client;

/// <summary>The values of <see cref="NpcInfo.type"/>.</summary>
public enum NpcType
{
    Nomal = 0,
    Fight = 1,
    Arena = 2,
}
