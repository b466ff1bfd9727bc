/*
 * Plain records for arena play: the client names its role by id_info, and the server answers with
 * a reply whose inherited code comes first, followed by any team, arena or rank data as text.
 */
namespace protocol;

public sealed class GetArenaData_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class GetArenaData_S2C : ProtoReply
{
    public string? strInfoData { get; set; } // arena record
}

public sealed class ChangeListMonster_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public string? strListMonster { get; set; } // arena-team text
}

public sealed class ChangeListMonster_S2C : ProtoReply
{
    public string? strListMonster { get; set; } // arena-team text
}

public sealed class ArenaMatch_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public bool isSure { get; set; } // true starts matching, false cancels
}

public sealed class ArenaMatch_S2C : ProtoReply
{
    /// <summary>
    /// False is also the default, so check Succeeded() first: code 0 with false is a failed
    /// request, not a cancel that went through.
    /// </summary>
    public bool isSure { get; set; }
}

public sealed class GetRankInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class GetRankInfo_S2C : ProtoReply
{
    public List<string> listRankData { get; } = []; // one arena-rank record each
}

public sealed class ChangeTss_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public bool isOn { get; set; }
}

public sealed class ChangeTss_S2C : ProtoReply;
