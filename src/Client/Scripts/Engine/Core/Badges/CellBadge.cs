namespace Client;

/// <summary>The badge of a button or a list cell. A cell follows another path whenever it is refilled.</summary>
public sealed class CellBadge(Node redPoint)
{
    RedPointNode? bound;

    /// <summary>Shows the badge while the path's count is above 0. Null lets go of the path and hides it.</summary>
    public void Follow(string? path)
    {
        // When a list is refilled in another order, an earlier cell may have taken the old path over already.
        if (bound?.numChangeFunc?.Target == this)
            bound.numChangeFunc = null;

        redPoint.Active = false;
        bound = path == null ? null : RedPointSystem.Instance.GetRedPointNode(path);
        if (path != null)
            RedPointSystem.Instance.SetRedPointNodeCallBack(path, Show);
    }

    void Show(RedPointNode node) => redPoint.Active = node.pointNum > 0;
}
