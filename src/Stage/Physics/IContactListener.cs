namespace Stage;

/// <summary>A component, on a trigger's node or on a body's, that is told when the two meet.</summary>
public interface IContactListener
{
    /// <summary>Runs once, in the fixed step in which the two are first found to overlap.</summary>
    void ContactEntered(Node other);
}
