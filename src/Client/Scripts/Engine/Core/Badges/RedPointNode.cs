namespace Client;

/// <summary>
/// One counter of the badge tree. A leaf's count is set; any other node holds the sum of its children.
/// </summary>
public sealed class RedPointNode(string name, RedPointNode? parent)
{
    public string nodeName { get; } = name;
    public RedPointNode? parent { get; internal set; } = parent;
    public int pointNum { get; private set; }
    public Dictionary<string, RedPointNode> dicChildren { get; } = [];

    /// <summary>The one view that follows this node.</summary>
    internal RedPointSystem.OnPointNumChange? numChangeFunc { get; set; }

    /// <summary>Sets a leaf and tells its view, whether or not the count changed.</summary>
    public void SetRedPointNum(int count)
    {
        if (dicChildren.Count > 0)
        {
            Log.Error("Error, 红点数量只能设置叶子节点 " + nodeName);
            return;
        }
        pointNum = count;
        NotifyPointNumChange();
        parent?.ChangePredPointNum();
    }

    /// <summary>Sums anew from here to the root, telling the views of the nodes that changed.</summary>
    public void ChangePredPointNum()
    {
        var sum = dicChildren.Values.Sum(child => child.pointNum);
        if (sum != pointNum)
        {
            pointNum = sum;
            NotifyPointNumChange();
        }
        parent?.ChangePredPointNum();
    }

    public void NotifyPointNumChange() => numChangeFunc?.Invoke(this);
}
