/*
 * Carries map data between client and server for editing and for play, in plain records without
 * logic. Maps are asked for by id_map and their layers by id_mapLayer, so the two ids must not be
 * mixed. A layer travels as one text in the same field name both when it is fetched and when it is
 * saved.
 */
namespace protocol;

public sealed class GetMakeMapInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class GetMakeMapInfo_S2C : ProtoReply
{
    public string? makeMapData { get; set; } // map-editor record
}

public sealed class AddMapInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

/// <summary>
/// Only the inherited code comes back, so the reply does not tell the id of an added map.
/// </summary>
public sealed class AddMapInfo_S2C : ProtoReply;

public sealed class GetMapInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_map { get; set; }
}

public sealed class GetMapInfo_S2C : ProtoReply
{
    public string? mapData { get; set; } // map record
}

public sealed class AddMapLayerInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_map { get; set; }
}

public sealed class AddMapLayerInfo_S2C : ProtoReply;

public sealed class GetAllMapName_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class GetAllMapName_S2C : ProtoReply
{
    /// <summary>
    /// A list here, while GetMapInfo_S2C has a single string under the same name.
    /// </summary>
    public List<string> mapData { get; } = []; // one world-map list entry each
}

public sealed class GetMapLayerInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_mapLayer { get; set; }
}

public sealed class GetMapLayerInfo_S2C : ProtoReply
{
    public string? mapLayerData { get; set; } // layer record
}

public sealed class SaveMapLayerInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_mapLayer { get; set; }
    public string? mapLayerData { get; set; } // layer record
}

public sealed class SaveMapLayerInfo_S2C : ProtoReply;

/// <summary>
/// Like the three records below, it answers no request defined in ProtoDefine and does not say
/// which map or layer it belongs to.
/// </summary>
public sealed class GetSlopeInfo_S2C : ProtoReply
{
    public List<string> listSlopeData { get; } = []; // one slope record each
}

public sealed class GetMonsterGroupInfo_S2C : ProtoReply
{
    public List<string> listMGData { get; } = []; // one wild-group record each
}

public sealed class GetNpcInfo_S2C : ProtoReply
{
    public List<string> listNpcData { get; } = []; // one NPC record each
}

public sealed class GetTraInfo_S2C : ProtoReply
{
    public List<string> listTraData { get; } = []; // one gate record each
}
