namespace Client;

/// <summary>
/// Makes every visible object from its template, and keeps those that are not in use for the next time.
/// </summary>
public sealed partial class PoolModule : Component
{
    readonly Dictionary<(string Key, PoolType Type), Stock> stocks = [];
    readonly Dictionary<Node, Stock> homes = [];
    Dictionary<string, string> dicUrl = [];
    Node[] shelves = [];
    Node[] layers = [];

    public static PoolModule Instance => Scene.First<PoolModule>();

    /// <summary>Finds the UI layers and the pool nodes, and registers the keys.</summary>
    public void Init()
    {
        dicUrl = PoolKeys.Register(JsonModule.Instance);
        layers = [.. Enumerable.Range(1, 5).Select(number => Scene.Find($"Canvas/Node{number}"))];
        shelves =
        [
            Find("NodePool/GameObjPool"),
            Find("NodePool/FightObjPool"),
            Find("NodePool/EffectPool"),
            Find("NodePool/ModelRolePool"),
            Scene.Find("Canvas/UIPool"),
        ];
    }

    /// <summary>Loads ahead what would otherwise be loaded in the middle of a battle.</summary>
    public void LoadPrefab() => SetPoolObj("Item_AbState", PoolType.GameUI);

    /// <summary>Adds one inactive instance of the key to a pool.</summary>
    public void SetPoolObj(string key, PoolType typePool)
    {
        if (!stocks.TryGetValue((key, typePool), out var stock))
            Load(key, typePool);
        else if (!stock.IsPanel)
            Grow(stock);
    }

    /// <summary>
    /// An active instance, last among the children of <paramref name="trans"/> or of the key's usual parent; null,
    /// with a line in the log, if its template cannot be had. A panel that is already open is brought to the front.
    /// </summary>
    public Node? GetPoolObj(string key, PoolType typePool, Node? trans = null)
    {
        if ((stocks.GetValueOrDefault((key, typePool)) ?? Load(key, typePool)) is not { } stock)
            return null;
        while (!stock.IsPanel && stock.Count < 2)
            Grow(stock);

        var instance = stock.Take();
        instance.SetParent(trans ?? (typePool == PoolType.GameUI ? GetUIParent(key) : Scene.Find("Controller")));
        instance.LocalPosition = Vector3.Zero;
        instance.LocalScale = Vector3.One;
        if (stock.IsPanel && instance.HasRect)
            instance.Rect.Stretch();
        else if (instance.HasRect)
            instance.Rect.Position = Vector2.Zero;
        instance.Active = true;
        return instance;
    }

    /// <inheritdoc cref="GetPoolObj(string, PoolType, Node?)"/>
    public T? GetPoolObj<T>(string key, PoolType typePool, Node? trans = null) where T : class
    {
        if (GetPoolObj(key, typePool, trans) is not { } instance)
            return null;
        if (instance.TryGet<T>() is { } component)
            return component;

        Log.Error("UI没有该脚本，key = " + key);
        putPoolObj(instance);
        return null;
    }

    /// <summary>An effect. Its template holds only particles, so it gets the component that plays it here.</summary>
    public T? GetPoolEffect<T>(string key, Node? trans = null) where T : PooledObject, new() =>
        GetPoolObj(key, PoolType.Effect, trans) is { } effect ? effect.TryGet<T>() ?? effect.Add<T>() : null;

    /// <summary>The species' model at the species' scale.</summary>
    public Node? GetPoolMonsterModel(int id_monster, Node? trans = null)
    {
        if (JsonModule.Instance.GetMonsterInfoJsonItemById(id_monster) is not { } species)
            return null;
        var model = GetPoolObj(species.modelName, PoolType.Model, trans);
        model?.LocalScale = new(species.modelScale);
        return model;
    }

    /// <summary>
    /// Hands an object back: to the pool that it came from, unless another is named. Twice does no harm.
    /// </summary>
    public void putPoolObj(Node obj, PoolType? typePool = null)
    {
        if (obj.Parent is { } parent && shelves.Contains(parent))
            return;

        // The key is remembered, since a list may have renamed its rows.
        var home = homes.GetValueOrDefault(obj);
        if (stocks.TryGetValue((home?.Key ?? obj.Name, typePool ?? home?.Type ?? PoolType.GameUI), out var stock))
            stock.Put(obj);
        else
            Log.Error("不存在回收的key->" + obj.Name);
    }

    /// <summary>The template in a file; null if it is missing or faulty.</summary>
    public static Template? GetAB(string url)
    {
        try
        {
            return File.Exists(url) ? Template.LoadFile(url) : null;
        }
        catch (TemplateException failure)
        {
            Log.Error($"读AB出错，url = {url} ({failure.Message})");
            return null;
        }
    }

    Stock? Load(string key, PoolType type)
    {
        if (!dicUrl.TryGetValue(key, out var path))
        {
            Log.Error("Pool里并没有该资源路径 key = " + key);
            return null;
        }

        var url = CommonClient.GetUrl(path);
        if (GetAB(url) is not { } template)
        {
            Log.Error("资源路径有问题: " + url);
            return null;
        }

        var stock = new Stock(key, type, template, shelves[(int)type]);
        Grow(stock);
        return stocks[(key, type)] = stock;
    }

    void Grow(Stock stock) => homes[stock.AddInstance()] = stock;
}
