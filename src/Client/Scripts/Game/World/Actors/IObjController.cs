namespace Client;

/// <summary>An actor on the map that others may hold on to after it has gone back to its pool.</summary>
public interface IObjController
{
    /// <summary>True from the actor's Init until its Hide.</summary>
    bool IsActive();
}
