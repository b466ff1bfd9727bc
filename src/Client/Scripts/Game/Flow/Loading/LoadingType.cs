namespace Client;

/// <summary>The loading sequences: start-up, a world map, a battle, a map for the editor.</summary>
public enum LoadingType
{
    Enter,
    Game,
    Fight,
    MakeMap,
}
