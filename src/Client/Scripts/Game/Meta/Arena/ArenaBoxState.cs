namespace Client;

/// <summary>How far an arena chest is from being opened.</summary>
public enum ArenaBoxState
{
    state_lock,
    state_unlocking,
    state_unlock,
}
