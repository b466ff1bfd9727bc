namespace Client;

/// <summary>The inactive instances of one key in one pool.</summary>
sealed class Stock(string key, PoolType type, Template template, Node shelf)
{
    readonly Queue<Node> waiting = new();

    public string Key => key;
    public PoolType Type => type;
    public int Count => waiting.Count;

    /// <summary>A panel exists once; any other key has as many instances as are asked for.</summary>
    public bool IsPanel { get; } = type == PoolType.GameUI && key.StartsWith("UI", StringComparison.Ordinal);

    /// <summary>The instance taken most recently: for a panel, the only one there is.</summary>
    public Node? LastTaken { get; private set; }

    // Made from the template and not copied from a used instance, which may still carry what it last showed.
    public Node AddInstance()
    {
        var instance = template.Instantiate(shelf, active: false);
        Put(instance);
        return instance;
    }

    public Node Take() => LastTaken = waiting.TryDequeue(out var instance) ? instance : LastTaken!;

    public void Put(Node instance)
    {
        instance.Name = key;
        instance.SetParent(shelf);
        instance.Active = false;
        waiting.Enqueue(instance);
    }
}
