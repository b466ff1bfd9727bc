namespace Client;

/// <summary>
/// The component of anything that comes from <see cref="PoolModule"/>: a screen, a row, a world object.
/// </summary>
public abstract class PooledObject : Component
{
    /// <summary>Raised as the object goes back to its pool.</summary>
    internal event Action<PooledObject>? Hiding;

    /// <summary>
    /// Goes back to its pool, after the rows of every <see cref="PooledList{T}"/> inside it. Override it to hand back
    /// anything else that the object holds, and then call the base.
    /// </summary>
    public virtual void Hide()
    {
        Hiding?.Invoke(this);
        PoolModule.Instance.putPoolObj(Node);
    }
}
