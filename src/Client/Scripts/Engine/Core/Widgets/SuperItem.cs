namespace Client;

/// <summary>A row of a <see cref="SuperScrollView"/>.</summary>
public abstract class SuperItem : PooledObject
{
    /// <summary>Shows one entry of the data.</summary>
    /// <param name="isInit">The list is being laid out, and not scrolled.</param>
    public abstract void UpdateItem(int index, bool isInit);
}
