namespace Client;

/// <summary>Turns one layer's grids into models, for the world, the big map and the map editor alike.</summary>
public sealed partial class MapLayerController : PooledObject
{
    const string RampKey = "Ramp";

    /// <summary>An inner tile is only a surface, whose origin lies this share of the thickness below it.</summary>
    const float InnerTileDepth = 0.01f;

    readonly List<(Placement Where, Node Model)> models = [];

    /// <summary>During a rebuild, the models of the build before that have not been asked for again.</summary>
    readonly Dictionary<Placement, Node> standing = [];

    /// <summary>The layer shown. It is shared with its owner, who asks for a rebuild after changing it.</summary>
    public MapLayerInfo layerInfo { get; private set; } = new();

    public IReadOnlyList<Node> listClipObj => models.ConvertAll(placed => placed.Model);

    /// <summary>Binds a layer and goes to its height. Nothing is placed yet.</summary>
    public void Init(MapLayerInfo layerInfo)
    {
        this.layerInfo = layerInfo;
        Node.LocalPosition = new(0, layerInfo.layerPosY, 0);
        ClearListCtrlObj();
    }

    /// <summary>Binds a layer and places its models.</summary>
    public void Build(MapLayerInfo layer)
    {
        Init(layer);
        UpdateByChangeInfo();
    }

    /// <summary>
    /// Shows the layer as it is now. A model that already stands right is left alone, so that a small edit of a large
    /// layer costs little. A faulty layer is shown as far as it got.
    /// </summary>
    public void UpdateByChangeInfo()
    {
        foreach (var (where, model) in models)
        {
            if (!standing.TryAdd(where, model))
                PoolModule.Instance.putPoolObj(model);
        }
        models.Clear();

        try
        {
            UpdateLand();
            UpdateSlope();
            UpdateDecal();
            UpdateObs();
        }
        catch (Exception failure)
        {
            Log.Error("Error, 更新场景信息出错");
            Log.Error(failure.Message);
        }

        foreach (var model in standing.Values)
            PoolModule.Instance.putPoolObj(model);
        standing.Clear();
    }

    // In the order of placing: the pool hands them out again in the order in which they were handed back, so a large
    // layer's next build walks through them as they lie in memory, and not backwards.
    public void ClearListCtrlObj()
    {
        for (var index = 0; index < models.Count; index++)
            PoolModule.Instance.putPoolObj(models[index].Model);
        models.Clear();
    }

    public override void Hide()
    {
        ClearListCtrlObj();
        base.Hide();
    }

    static string? ModelOf(MapClipType kind, TileChoice choice)
    {
        var first = JsonModule.Instance.GetMapClipInfoJsonItemByType((int)kind)
            ?? throw new KeyNotFoundException($"No map piece is of the kind {kind}");
        return JsonModule.Instance.GetMapClipInfoJsonItemById(first.id + choice.Variant)?.modelName;
    }

    void UpdateLand()
    {
        foreach (var cell in layerInfo.listMapInfo.FilledCells())
            CreateLandObj(cell.I, cell.J);
    }

    void UpdateSlope() => layerInfo.listSlopeInfo.ForEach(CreateSlopeObj);

    // Each decal cell is placed as its four quarters, row by row of quarters.
    void UpdateDecal()
    {
        var grid = layerInfo.listDecalInfo;
        var quarters = new Quarters(grid);
        var width = grid[0].Count;
        for (var j = 0; j < 2 * grid.Count; j++)
        {
            var row = grid[j / 2];
            for (var cell = 0; cell < width; cell++)
            {
                if (row[cell] <= 0)
                    continue;
                for (var i = 2 * cell; i <= 2 * cell + 1; i++)
                    CreateDecalObj((MapClipType)row[cell], DecalWay(quarters, new(i, j)), i, j);
            }
        }
    }

    void UpdateObs()
    {
        foreach (var cell in layerInfo.listObsInfo.FilledCells())
            CreateObsObj(layerInfo.listObsInfo.At(cell), cell.I, cell.J);
    }

    void CreateLandObj(int i, int j)
    {
        var way = GetWayType(i, j);
        var choice = TileChoice.ForLand(way);
        var thickness = layerInfo.layerHeight;
        var depth = way == MapClipWayType.Way0 ? InnerTileDepth * thickness : thickness;
        var model = ModelOf(GetMapClipTypeByIJ(layerInfo.listMapInfo, i, j), choice);
        Place(model, new(i, -depth, j), choice.Yaw, new(1, thickness, 1));
    }

    // A ramp is as long as it is high, and its origin lies under its middle.
    void CreateSlopeObj(SlopeInfo slopeInfo)
    {
        var thickness = layerInfo.layerHeight;
        var middle = slopeInfo.pos + Math.Max(thickness - 1, 0) * 0.5f * slopeInfo.Descent;
        Place(RampKey, middle with { Y = -thickness }, slopeInfo.way * 90, new(1, thickness, thickness));
    }

    void CreateDecalObj(MapClipType type, MapClipWayType way, int i, int j)
    {
        var choice = TileChoice.ForDecal(way);
        Place(ModelOf(type, choice), new((i - 0.5f) / 2, 0, (j - 0.5f) / 2), choice.Yaw, new(0.5f));
    }

    void CreateObsObj(int id, int i, int j)
    {
        if (id > (int)MapClipType.Obs && JsonModule.Instance.GetMapClipInfoJsonItemById(id) is { } piece)
            Place(piece.modelName, new(i, piece.posY, j), 0, new(piece.scale));
    }

    void Place(string? key, Vector3 position, float yaw, Vector3 scale)
    {
        if (string.IsNullOrEmpty(key))
            return;
        var where = new Placement(key, position, yaw, scale);
        if ((standing.Remove(where, out var kept) ? kept : Take(where)) is { } model)
            models.Add((where, model));
    }

    Node? Take(Placement where)
    {
        if (PoolModule.Instance.GetPoolObj(where.Key, PoolType.GameObj, Node) is not { } model)
            return null;
        (model.LocalPosition, model.LocalEuler, model.LocalScale) = (where.Position, new(0, where.Yaw, 0), where.Scale);
        return model;
    }

    readonly record struct Placement(string Key, Vector3 Position, float Yaw, Vector3 Scale);
}
