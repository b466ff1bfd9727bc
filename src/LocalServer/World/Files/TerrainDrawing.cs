/*
 * Parses a drawn map and builds its layers of ground, roads, obstacles and ramps. The constructor
 * reads all rows into cells, keyed by x and z; Build then visits each cell that is not water. The
 * ground sign decides the cell's layer through LayerIndexAt, and the second sign decides what is
 * added there. Ramps need all cells to be read beforehand, because AddRampIfTop looks at the
 * neighbours. Malformed drawings end in an InvalidDataException that gives the path.
 */
namespace LocalServer;

/// <summary>
/// A "terrain.txt": the map from above, north at the top. A row is its z, a blank, and two signs for each cell:
/// the ground, then what lies on it.
/// </summary>
sealed class TerrainDrawing
{
    const char Water = '~';
    const char Bare = '.';
    const char Road = ':';

    /// <summary>The signs of a ramp's cells point downhill. They are in the order of a slope's <c>way</c>.</summary>
    const string Arrows = "^>v<";

    /// <summary>
    /// Turns a ground into its road decal by addition, which needs the Decal values to follow the
    /// same order as the Land values.
    /// </summary>
    const int DecalOffset = MapClipType.Decal_Grass - MapClipType.Land_Grass;

    /// <summary>
    /// One step downhill for each sign in Arrows, at the same index: '^' leads to z + 1 and '&gt;'
    /// to x + 1. Changing the order of one means changing the other.
    /// </summary>
    static readonly Cell[] Downhill = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    readonly string path;
    readonly MapFile file;
    /// <summary>
    /// Keeps the order of the drawing, which also settles the order in which ramps get their ids.
    /// </summary>
    readonly OrderedDictionary<Cell, (char Ground, char Thing)> cells = [];

    public TerrainDrawing(string path, MapFile file)
    {
        (this.path, this.file) = (path, file);
        foreach (var line in File.ReadLines(path).Where(line => line != "" && !line.StartsWith('#')))
            ReadRow(line);
    }

    /// <param name="legend">The map piece that each obstacle sign stands for.</param>
    public MapInfo Build(IReadOnlyDictionary<char, int> legend)
    {
        // The grid starts at 0, so its size is the highest index plus one: cells up to x 39 make
        // it 40 wide. A drawing without rows makes Max throw.
        var size = new Cell(cells.Keys.Max(cell => cell.I) + 1, cells.Keys.Max(cell => cell.J) + 1);
        var map = new MapInfo
        {
            id = file.Id,
            sortNum = file.Id,
            mapName = file.Name,
            mapSize = new(size.I, size.J),
            clientLayerCount = file.Layers.Length,
            listMapLayerInfo = [.. file.Layers.Select((layer, index) => EmptyLayer(layer, index, size))],
        };
        foreach (var (cell, (ground, thing)) in cells.Where(pair => pair.Value.Ground != Water))
        {
            var top = LayerIndexAt(cell);
            // The lookup cannot miss, since LayerIndexAt chose this layer for containing the sign.
            var (layer, land) = (map.listMapLayerInfo[top], (int)file.Layers[top].Grounds[ground]);
            layer.listMapInfo.TrySet(cell, land);
            // Layers run from high to low, so a cell on layer 0 of three also gets the first
            // ground of layers 1 and 2.
            for (var below = top + 1; below < file.Layers.Length; below++)
                map.listMapLayerInfo[below].listMapInfo.TrySet(cell, (int)file.Layers[below].Grounds.GetAt(0).Value);

            // Road and arrow signs are tested before the legend, so a legend entry for one of them
            // would have no effect.
            if (thing == Road)
                layer.listDecalInfo.TrySet(cell, land + DecalOffset);
            else if (Arrows.Contains(thing))
                AddRampIfTop(map, cell, thing);
            else if (legend.TryGetValue(thing, out var piece))
                layer.listObsInfo.TrySet(cell, piece);
            else if (thing != Bare)
                throw Fault(cell, $"'{thing}' is not in the legend");
        }
        return map;
    }

    void ReadRow(string line)
    {
        // Exactly one blank is allowed, so a trailing one is an error too. With West 3, the row "7
        // g.g:" gives cell (3, 7) ground 'g' and thing '.', and cell (4, 7) ground 'g' and thing
        // ':'.
        if (line.Split(' ') is not [var label, var signs] || !int.TryParse(label, out var z) || signs.Length % 2 != 0)
            throw new InvalidDataException($"{path}: not a row: {line}");

        foreach (var (column, pair) in signs.Chunk(2).Index())
        {
            var cell = new Cell(file.West + column, z);
            if (!cells.TryAdd(cell, (pair[0], pair[1])))
                throw Fault(cell, "drawn twice");
        }
    }

    /// <summary>
    /// Map 12 numbers its layers from 1201. More than 100 layers would run into the ids of map 13,
    /// and ids above 100000 into those that Store gives to players' layers.
    /// </summary>
    MapLayerInfo EmptyLayer(MapFile.Layer layer, int index, Cell size) => new()
    {
        id = file.Id * 100 + index + 1,
        id_map = file.Id,
        layerPosY = layer.Y,
        layerHeight = layer.Thickness,
        listMapInfo = CellGrid.Empty(size.I, size.J),
        listDecalInfo = CellGrid.Empty(size.I, size.J),
        listObsInfo = CellGrid.Empty(size.I, size.J),
    };

    /// <summary>
    /// Called for each arrow, but a ramp is added only at its highest cell, the one whose uphill
    /// neighbour does not bear the same arrow.
    /// </summary>
    void AddRampIfTop(MapInfo map, Cell cell, char arrow)
    {
        var way = Arrows.IndexOf(arrow);
        var step = Downhill[way];
        if (ThingAt(cell - step) == arrow)
            return;

        // The cell just above the ramp tells which layer it descends from.
        var upper = map.listMapLayerInfo[LayerIndexAt(cell - step)];
        var length = 0;
        // Counts the run downhill. For a layerHeight of 3, ">>>" passes, while ">>" counts 2 and
        // is rejected.
        for (var next = cell; ThingAt(next) == arrow; next += step)
            length++;
        if (length != upper.layerHeight)
            throw Fault(cell, $"a ramp from this layer needs {upper.layerHeight} arrows");

        var id = upper.listSlopeInfo.Count + 1;
        var slope = new SlopeInfo { id = id, pos = cell.AtHeight(upper.layerPosY), way = way };
        slope.UpdateInfo(upper);
        upper.listSlopeInfo.Add(slope);
    }

    /// <summary>
    /// Outside the drawing this is the null character, which equals no arrow and so ends a run at
    /// the edge.
    /// </summary>
    char ThingAt(Cell cell) => cells.GetValueOrDefault(cell).Thing;

    /// <summary>
    /// If several layers list the sign, the highest wins. A cell outside the drawing counts as
    /// water, which is an error unless a layer lists that sign.
    /// </summary>
    int LayerIndexAt(Cell cell)
    {
        var ground = cells.GetValueOrDefault(cell, (Water, Water)).Item1;
        var index = Array.FindIndex(file.Layers, layer => layer.Grounds.ContainsKey(ground));
        return index >= 0 ? index : throw Fault(cell, $"'{ground}' is the ground of no layer");
    }

    InvalidDataException Fault(Cell cell, string what) => new($"{path}: x {cell.I}, z {cell.J}: {what}");
}
