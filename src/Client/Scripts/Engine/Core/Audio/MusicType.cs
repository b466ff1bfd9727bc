namespace Client;

/// <summary>The background tunes.</summary>
public enum MusicType
{
    GameBG = 0,
    FightBG = 1,
}
