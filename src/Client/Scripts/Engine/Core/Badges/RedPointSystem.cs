namespace Client;

/// <summary>
/// The tree of counters behind the red badges, addressed by paths such as "main_bag_5". Needs no scene.
/// </summary>
public sealed partial class RedPointSystem
{
    const string MissingNode = "Does Not Contains Child Node: ";

    static readonly SceneLocal<RedPointSystem> Single = new(() => new());

    static readonly string[] redPointTreeList =
        [RedPointConst.main, RedPointConst.main_monster, RedPointConst.main_bag, RedPointConst.main_mission];

    readonly RedPointNode mRootNode = new(RedPointConst.main, parent: null);

    RedPointSystem() => InitRedPointTreeNode();

    public delegate void OnPointNumChange(RedPointNode node);

    public static RedPointSystem Instance => Single.Value;

    /// <summary>Creates the branches that the main screen binds to.</summary>
    public void InitRedPointTreeNode() => Array.ForEach(redPointTreeList, AddNewRedPointToTree);

    /// <summary>Creates the nodes that the path lacks.</summary>
    public void AddNewRedPointToTree(string path)
    {
        if (!StartsAtRoot(path))
            return;

        var node = mRootNode;
        foreach (var segment in path.Split('_').Skip(1))
        {
            node.dicChildren.TryAdd(segment, new(segment, node));
            node = node.dicChildren[segment];
        }
    }

    public void AddNewRedPointToTree(string path, OnPointNumChange? callBack)
    {
        AddNewRedPointToTree(path);
        SetRedPointNodeCallBack(path, callBack);
    }

    /// <summary>The node at a path. The root itself cannot be reached.</summary>
    public RedPointNode? GetRedPointNode(string path) => Walk(path, reportMissing: null);

    public void SetInvoke(string path, int count) => GetRedPointNode(path)?.SetRedPointNum(count);

    public int GetInvoke(string path)
    {
        if (path == mRootNode.nodeName)
            Log.Error("Error, 红点系统: 不知道为什么没找到该节点" + path);
        return GetRedPointNode(path)?.pointNum ?? 0;
    }

    /// <summary>
    /// Replaces the node's view and tells it the count at once. A node that does not exist binds nothing.
    /// </summary>
    public void SetRedPointNodeCallBack(string path, OnPointNumChange? callBack)
    {
        if (!path.Contains('_') && path != mRootNode.nodeName)
            Log.Error("Get Wrong Root Node! Current Is " + path);
        if (Walk(path, Log.Info) is not { } node)
            return;
        node.numChangeFunc = callBack;
        node.NotifyPointNumChange();
    }

    public void RemoveRedPointNodeCallBack(string path) => GetRedPointNode(path)?.numChangeFunc = null;

    /// <summary>Sets every leaf at or below the node to 0.</summary>
    public void ResetAllChildren(RedPointNode? node)
    {
        if (node is { dicChildren.Count: 0, pointNum: > 0 })
            node.SetRedPointNum(0);
        foreach (var child in node?.dicChildren.Values.ToList() ?? [])
            ResetAllChildren(child);
    }

    public void RemoveRedPointFromTree(string path)
    {
        if (!StartsAtRoot(path))
            return;
        if (path == mRootNode.nodeName)
            Log.Error("You Are Trying To Delete Root!");
        if (Walk(path, Log.Error) is not { } node)
            return;

        ResetAllChildren(node);
        node.parent!.dicChildren.Remove(node.nodeName);
        node.parent = null;
    }

    bool StartsAtRoot(string path)
    {
        var first = path.Split('_')[0];
        if (first != mRootNode.nodeName)
            Log.Error("RedPointTree Root Node Error:" + first);
        return first == mRootNode.nodeName;
    }

    RedPointNode? Walk(string path, Action<string>? reportMissing)
    {
        var node = mRootNode;
        foreach (var segment in path.Split('_').Skip(1))
        {
            if (!node.dicChildren.TryGetValue(segment, out node))
            {
                reportMissing?.Invoke(MissingNode + segment);
                return null;
            }
        }
        return node == mRootNode ? null : node;
    }
}
