using Client;

namespace Harness;

/// <summary>Builds terrain from a rule for each cell, without a map from the server. It needs the pools.</summary>
public static class TerrainSketch
{
    public static MapLayerInfo Layer(
        int size, int top, int thickness, Func<int, int, MapClipType> land, Func<int, int, MapClipType>? decal = null)
    {
        return new()
        {
            layerPosY = top,
            layerHeight = thickness,
            listMapInfo = Grid(land),
            listDecalInfo = Grid(decal ?? ((_, _) => MapClipType.Null)),
            listObsInfo = CellGrid.Empty(size, size),
        };

        List<List<int>> Grid(Func<int, int, MapClipType> kind) =>
            [.. Enumerable.Range(0, size).Select(j => Enumerable.Range(0, size).Select(i => (int)kind(i, j)).ToList())];
    }

    /// <summary>Places the layers' tiles under a new node.</summary>
    public static Node Build(params IEnumerable<MapLayerInfo> layers)
    {
        var terrain = new Node("Terrain");
        foreach (var layer in layers)
        {
            var view = PoolModule.Instance.GetPoolObj<MapLayerController>("MapLayerCtrl", PoolType.GameObj, terrain)!;
            view.Init(layer);
            view.UpdateByChangeInfo();
        }
        return terrain;
    }
}
