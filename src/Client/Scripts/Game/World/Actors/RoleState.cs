namespace Client;

/// <summary>How the avatar, a wild monster or a character is moving.</summary>
public enum RoleState
{
    Idle = 0,

    /// <summary>Toward a point, or along a direction.</summary>
    MovePos = 1,

    /// <summary>Toward another actor.</summary>
    MoveGO = 2,
}
