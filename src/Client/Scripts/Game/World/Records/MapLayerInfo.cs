namespace Client;

/// <summary>One terrain layer: its grids, its slopes and what stands on it.</summary>
public sealed partial class MapLayerInfo : TextRecord
{
    const int LandPage = 0;
    const int DecalPage = 2;

    public int id;
    public int id_map;

    /// <summary>The height of the surface.</summary>
    public int layerPosY;

    /// <summary>The thickness below the surface.</summary>
    public int layerHeight = 1;

    // The ids as they were received. The lists of groups, characters and gates arrive in messages of their own.
    public string strListGroup = "";
    public string strListNpc = "";
    public string strListTra = "";

    // Land, decals, obstacles and the derived walkable cells, each indexed by row and then by column.
    public List<List<int>> listMapInfo = [];
    public List<List<int>> listDecalInfo = [];
    public List<List<int>> listObsInfo = [];
    public List<List<int>> listCanMoveInfo = [];

    public List<SlopeInfo> listSlopeInfo = [];
    public List<MonsterGroupInfo> listMGInfo = [];
    public List<NpcInfo> listNpcInfo = [];
    public List<TransmitInfo> listTraInfo = [];

    /// <summary>Makes this an empty layer of the map, and adds it.</summary>
    public void Init(MapInfo mapInfo)
    {
        var (columns, rows) = ((int)mapInfo.mapSize.X, (int)mapInfo.mapSize.Y);
        id_map = mapInfo.id;
        layerPosY = mapInfo.listMapLayerInfo.Count;
        listMapInfo = CellGrid.Empty(columns, rows);
        listDecalInfo = CellGrid.Empty(columns, rows);
        listObsInfo = CellGrid.Empty(columns, rows);
        mapInfo.AddMapLayerInfo(this);
    }

    public int GetMapItemInfo(int i, int j) => listMapInfo.At(new(i, j));

    public int GetObsItemInfo(int i, int j) => listObsInfo.At(new(i, j));

    public int GetCanMoveItemInfo(int i, int j) => listCanMoveInfo.At(new(i, j));

    public bool HasLand(Cell cell) => listMapInfo.At(cell) > 0;

    public bool IsWalkable(Cell cell) => listCanMoveInfo.At(cell) > 0;

    /// <summary>
    /// Paints land or a decal, as the editor's page says. A decal takes only on land. False outside the grid.
    /// </summary>
    public bool SetMapItemInfo(int curPageIndex, int i, int j, MapClipType type)
    {
        var cell = new Cell(i, j);
        var value = (int)(type == MapClipType.Delete ? MapClipType.Null : type);
        return curPageIndex switch
        {
            LandPage => listMapInfo.TrySet(cell, value),
            DecalPage when value == 0 || HasLand(cell) => listDecalInfo.TrySet(cell, value),
            DecalPage => listMapInfo.Holds(cell),
            _ => true,
        };
    }

    /// <summary>Places a map piece; an id that is no obstacle's erases the cell. False outside the grid.</summary>
    public bool SetMapItemInfoByObs(int id, int i, int j) => listObsInfo.TrySet(new(i, j), IsObstacle(id) ? id : 0);

    /// <summary>The characters that the player has not finished with.</summary>
    public List<NpcInfo> GetListShowNpcInfo(List<int> listFinishNpcId) =>
        listNpcInfo.FindAll(npc => !listFinishNpcId.Contains(npc.id));

    static bool IsObstacle(int id) => id > (int)MapClipType.Obs;
}
