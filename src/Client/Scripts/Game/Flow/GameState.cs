namespace Client;

/// <summary>What the client as a whole is doing.</summary>
public enum GameState
{
    Loading,
    Login,
    Game,
    Fighting,
    MakeMap,
}
