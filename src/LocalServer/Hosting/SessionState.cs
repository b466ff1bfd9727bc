namespace LocalServer;

/// <summary>How far a connection has come.</summary>
enum SessionState
{
    Opened,
    Greeted,
    Ready,

    /// <summary>Refused or forced off-line: whatever it still sends is ignored.</summary>
    Dismissed,
}
