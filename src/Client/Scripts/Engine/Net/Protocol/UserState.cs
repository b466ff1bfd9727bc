namespace protocol;

/// <summary>The state of an account, as the login reply gives it.</summary>
public enum UserState
{
    /// <summary>The account has no role yet.</summary>
    CreateRole = 0,
    Nomal = 1,
    Actor = 2,
    Guard = 3,
}
