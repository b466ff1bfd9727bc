/*
 * Defines the requests and answers of the administration side, in pairs that share a name and end
 * in _C2S and _S2C. After GMLogin_C2S, which carries the account and password, the requests mostly
 * name the administrator in id_gm, and those about one player add id_info. Answers without a body
 * of their own carry just what ProtoReply gives them. They stay separate classes because NetMsg
 * finds a message's id, and with it the handler, by its class.
 */
namespace protocol;

public sealed class GMLogin_C2S : ProtoMessage
{
    public string? account { get; set; }
    [Secret] public string? password { get; set; }
}

public sealed class GMLogin_S2C : ProtoReply
{
    public string? strGMData { get; set; }
}

public sealed class GetServerInfo_C2S : ProtoMessage
{
    public int id_gm { get; set; }
}

/// <summary>
/// Plain counters that start at 0, so one that was not filled in looks the same as a true zero.
/// </summary>
public sealed class GetServerInfo_S2C : ProtoReply
{
    public int numCacheUser { get; set; }
    public int numOnlineUser { get; set; }
    public int numArenaMatch { get; set; }
    public int numArenaMatch60s { get; set; }
    public int numMaxArenaMatchTime { get; set; }
    public int numArenaFight { get; set; }
    public int numMaxArenaFightRound { get; set; }
    public int numTss { get; set; }
}

public sealed class GetOnlineUser_C2S : ProtoMessage
{
    public int id_gm { get; set; }
}

public sealed class GetOnlineUser_S2C : ProtoReply
{
    /// <summary>
    /// Starts empty and not null; one text per role.
    /// </summary>
    public List<string> listRoleInfo { get; } = [];
}

public sealed class GetAllActor_C2S : ProtoMessage
{
    public int id_gm { get; set; }
}

public sealed class GetAllActor_S2C : ProtoReply
{
    public List<string> listActorInfo { get; } = [];
}

/// <summary>
/// Here id_gm is the one who asks and id_info the role asked about; swapping them still compiles,
/// since both are int.
/// </summary>
public sealed class GetUserInfo_C2S : ProtoMessage
{
    public int id_gm { get; set; }
    public int id_info { get; set; }
}

/// <summary>
/// The parts are separate texts, so a reader has to check each string for null, while
/// listArenaMonster is at least an empty list.
/// </summary>
public sealed class GetUserInfo_S2C : ProtoReply
{
    public string? strUserInfo { get; set; }
    public string? strRoleInfo { get; set; }
    public string? strArenaInfo { get; set; }
    public List<string> listArenaMonster { get; } = [];
    public string? strListItem { get; set; }
}

public sealed class RandomArenaTeam_C2S : ProtoMessage
{
    public int id_gm { get; set; }
    public int id_info { get; set; }
}

public sealed class RandomArenaTeam_S2C : ProtoReply;

/// <summary>
/// Has the same four fields as GM_UpMonster_C2S, so the class is all that tells the two requests
/// apart.
/// </summary>
public sealed class GM_SwitchMonster_C2S : ProtoMessage
{
    public int id_gm { get; set; }
    public int id_info { get; set; }
    public int type { get; set; }
    public int index { get; set; }
}

public sealed class GM_SwitchMonster_S2C : ProtoReply;

public sealed class GM_UpMonster_C2S : ProtoMessage
{
    public int id_gm { get; set; }
    public int id_info { get; set; }
    public int type { get; set; }
    public int index { get; set; }
}

public sealed class GM_UpMonster_S2C : ProtoReply;

public sealed class GM_ChangeArenaScore_C2S : ProtoMessage
{
    public int id_gm { get; set; }
    public int id_info { get; set; }
    /// <summary>
    /// A signed amount, so it can also be negative.
    /// </summary>
    public int numChange { get; set; }
}

public sealed class GM_ChangeArenaScore_S2C : ProtoReply;

/// <summary>
/// Both values travel in one message; numMonth stays 0 unless the sender sets it.
/// </summary>
public sealed class GM_CanMakeMap_C2S : ProtoMessage
{
    public int id_gm { get; set; }
    public int id_info { get; set; }
    public bool isOpen { get; set; }
    public int numMonth { get; set; }
}

public sealed class GM_CanMakeMap_S2C : ProtoReply;

public sealed class SendReward_C2S : ProtoMessage
{
    public int id_gm { get; set; }
    public int id_info { get; set; }
    /// <summary>
    /// All items in a single text, unlike RewardItem_S2C, which brings a list.
    /// </summary>
    public string? itemString { get; set; }
}

public sealed class SendReward_S2C : ProtoReply;

public sealed class AddActor_C2S : ProtoMessage
{
    public int id_gm { get; set; }
    public string? userName { get; set; }
}

/// <summary>
/// Reports the outcome alone and does not return an id for the new actor.
/// </summary>
public sealed class AddActor_S2C : ProtoReply;

/// <summary>
/// Identified by id_info and without an id_gm, like the players' requests.
/// </summary>
public sealed class GetAllRecordInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class GetAllRecordInfo_S2C : ProtoReply
{
    /// <summary>
    /// The records come as one text, to be parsed by the receiver; null if unset.
    /// </summary>
    public string? strInfoData { get; set; }
}
