/*
 * Caches map records by id and the list of maps for the world map. Both are filled by the server's
 * messages, and GetMapInfoById serves lookups, among them the one by which ClientMapLayerModule
 * attaches layers to their map. Storing a map raises no event here; that module raises
 * UpdateMapInfo once the layers are complete.
 */
namespace Client;

/// <summary>Caches the map records and the world-map list.</summary>
public sealed class ClientMapModule : ClientFeatureModule<ClientMapModule>
{
    /// <summary>The world-map list, by sort number.</summary>
    public List<MapName> listMapName { get; } = [];

    /// <summary>The latest record of every map received in this run.</summary>
    public List<MapInfo> listPoolMapInfo { get; } = [];

    public override void Initialize()
    {
        NetMsg.ListenerMsg<GetMapInfo_S2C>(OnGetMapInfo_S2C);
        NetMsg.ListenerMsg<GetAllMapName_S2C>(OnGetAllMapName_S2C);
    }

    public void GetMapInfo_C2S(int id_map) => NetMsg.SendMsg(new GetMapInfo_C2S { id_info = Role.id, id_map = id_map });

    public void GetAllMapName_C2S(int id_map) => NetMsg.SendMsg(new GetAllMapName_C2S { id_info = Role.id });

    /// <summary>
    /// Null as long as the map has not been received.
    /// </summary>
    public MapInfo? GetMapInfoById(int id_map) => listPoolMapInfo.Find(map => map.id == id_map);

    void OnGetMapInfo_S2C(GetMapInfo_S2C reply)
    {
        if (!Failed(reply, "OnGetMapInfo_S2C 失败"))
            listPoolMapInfo.Store(Common.StringToRecord<MapInfo>(reply.mapData), map => map.id);
    }

    void OnGetAllMapName_S2C(GetAllMapName_S2C push)
    {
        if (Failed(push, "OnGetAllMapName_S2C 失败"))
            return;
        // The push replaces the whole list, so an empty one leaves it empty.
        listMapName.Clear();
        try
        {
            foreach (var entry in push.mapData)
            {
                // An entry needs exactly three parts: "12_Forest_3" gives id 12, name Forest and
                // sort number 3. Other part counts are skipped.
                if (entry.Split('_') is [var id, var name, var sort])
                {
                    // Both numbers are parsed before the entry is added, so a faulty one leaves no
                    // half-filled item.
                    var (number, sortNum) = (Common.StringToInt(id), Common.StringToInt(sort));
                    listMapName.Add(new() { id = number, name = name, sortNum = sortNum });
                }
            }

            listMapName.Sort((a, b) => a.sortNum.CompareTo(b.sortNum));
        }
        catch (FormatException)
        {
            // The entries before the faulty one stay, unsorted.
        }
    }
}
