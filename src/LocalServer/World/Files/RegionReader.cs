/*
 * Turns a map's folder and the shared tables into a Region. Read parses map.json, has
 * TerrainDrawing build the layers, and then Populate places gates, wild groups and characters on
 * them. Each of these is put on the layer that Locate finds from its height, so the terrain must
 * be built first. A missing layer, character row or teleport row stops the reading with an
 * exception that names the file.
 */
namespace LocalServer;

/// <summary>Reads one map's folder and peoples its terrain from the character, dialog and wild-group tables.</summary>
sealed class RegionReader(string path, MapInfo map)
{
    static JsonModule Tables => JsonModule.Instance;

    public static Region Read(string folder, IReadOnlyDictionary<char, int> legend)
    {
        var path = Path.Combine(folder, "map.json");
        var file = WorldJson.Read<MapFile>(path);
        var map = new TerrainDrawing(Path.Combine(folder, "terrain.txt"), file).Build(legend);
        return new RegionReader(path, map).Populate(file);
    }

    /// <summary>
    /// Null for an unknown id, which leaves the decision to the caller; Arrival turns it into an
    /// error.
    /// </summary>
    public static Place? Destination(int transmitId) => Tables.GetTransmitInfoJsonItemById(transmitId) is { } row
        ? new Place(row.id_map, Common.StringToVector3(row.pos))
        : null;

    Region Populate(MapFile file)
    {
        map.UpdateCanMoveInfo([]);
        foreach (var gate in file.Gates)
            AddGate(gate);
        // Wild groups are not listed in map.json: the table covers all maps and is filtered by
        // this map's id.
        foreach (var group in Tables.listMonsterGroupInfoJson.Where(group => group.mapId == map.id))
            AddGroup(group);
        // The spread calls AddCharacter for each post right here, which also adds the characters
        // to the layers of the map being returned.
        return new(map, [.. file.Characters.Select(AddCharacter)], Arrival(file.Respawn));
    }

    /// <summary>
    /// The gate's own place comes from map.json, but where it leads comes from a teleport row,
    /// which may lie on another map.
    /// </summary>
    void AddGate(MapFile.Gate gate)
    {
        var (layer, pos) = Locate(gate.Pos);
        var arrival = Arrival(gate.Arrival);
        layer.listTraInfo.Add(new()
        {
            id = gate.Id,
            name = gate.Name,
            id_maplayer = layer.id,
            pos = pos,
            to_id = arrival.MapId,
            to_pos = arrival.Pos,
        });
    }

    /// <summary>
    /// The cast drops any fraction of the radius, so 2.9 would become 2.
    /// </summary>
    void AddGroup(MonsterGroupInfoJsonItem row)
    {
        var (layer, pos) = Locate(row.pos);
        var group = new MonsterGroupInfo
        {
            id = row.id,
            id_maplayer = layer.id,
            pos = pos,
            radius = (int)row.moveRadius,
            num = row.showNum,
        };
        group.SetListMGMonsterInfo(row.listMonsterData);
        layer.listMGInfo.Add(group);
    }

    /// <summary>
    /// Makes two views of one character: the NpcInfo stored in the map's layer, which keeps the
    /// dialog as a text of ids, and the Character, whose pages are resolved from the tables.
    /// </summary>
    Character AddCharacter(MapFile.Post post)
    {
        var row = Tables.GetNpcInfoJsonItemById(post.Id) ?? throw Fault($"no character row {post.Id}");
        var (layer, pos) = Locate(post.Pos);
        var info = new NpcInfo
        {
            id = row.id,
            id_maplayer = layer.id,
            pos = pos,
            way = (int)post.Facing,
            id_monster = row.id_monster,
            name = Tables.GetLanguageStrById(row.idL_name),
            type = row.type,
            typeNum = row.type_num,
            strListDialog = row.listDialogId,
            strListFinishDialog = row.listFinishDialogId,
            strListMonster = row.listMonsterInfo,
            canLook = post.Watches,
            canPass = !post.Blocks,
        };
        layer.listNpcInfo.Add(info);

        // The list is needed: a lazy query would build new pages on each pass and lose the
        // buttonType set below.
        var pages = RowsOf(row.listDialogId, Tables.GetDialogInfoJsonItemById).Select(Page).ToList();
        // Only the last page carries the post's action. Without any page the action is dropped,
        // and the character's EndAction is Nomal.
        if (pages is [.., var last])
            last.buttonType = (int)post.Action;
        return new(map.id, info, pages, TeamEntry.ListFrom(row.listMonsterInfo), post.Reward);
    }

    static DialogInfo Page(DialogInfoJsonItem row) => new()
    {
        id = row.id,
        name = Tables.GetLanguageStrById(row.idL_name),
        des = Tables.GetLanguageStrById(row.idL_des),
        listButtonInfo = [.. RowsOf(row.str_button, Tables.GetButtonInfoJsonItemById).Select(Button)],
    };

    static ButtonInfo Button(ButtonInfoJsonItem row) =>
        new() { id = row.id, name = Tables.GetLanguageStrById(row.idL_name), type = row.type };

    /// <summary>The rows of a list of ids. A missing one is logged by its lookup and left out.</summary>
    static IEnumerable<TRow> RowsOf<TRow>(string ids, Func<int, TRow?> lookUp) where TRow : class =>
        Common.StringToListInt(ids, '_').Select(lookUp).OfType<TRow>();

    (MapLayerInfo Layer, Vector3 Pos) Locate(string text)
    {
        // The layer is looked up by the whole part of y, so a height of 1.9 searches at 1, while
        // the returned position keeps its fraction.
        var pos = Common.StringToVector3(text);
        return (map.GetMapLayerInfoByY((int)pos.Y) ?? throw Fault($"no layer at the height of {text}"), pos);
    }

    Place Arrival(int transmitId) => Destination(transmitId) ?? throw Fault($"no teleport row {transmitId}");

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after "?? throw".
    /// </summary>
    InvalidDataException Fault(string what) => new($"{path}: {what}");
}
