namespace Client;

/// <summary>Where a monster is; a record in state <see cref="Hide"/> says that it is gone.</summary>
public enum MonsterState
{
    Nomal,
    Fight,
    BeCatch,
    Hide,
}
