/*
 * Defines the messages for reading activities and claiming their rewards. The ids form two levels:
 * id_first names an activity's turn, and id_second an entry inside it. A claim sends the first id
 * alone or both, depending on its class.
 */
namespace protocol;

public sealed class GetAllActivityInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class GetAllActivityInfo_S2C : ProtoReply
{
    /// <summary>
    /// A single turn with its entries nested inside; null if none was set.
    /// </summary>
    public ActivityTurnData? activityTurnData { get; set; }
}

public sealed class RewardActivity_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_first { get; set; }
}

public sealed class RewardActivity_S2C : ProtoReply;

public sealed class RewardActivityItem_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_first { get; set; }
    public int id_second { get; set; }
}

public sealed class RewardActivityItem_S2C : ProtoReply;

/// <summary>One turn of an activity.</summary>
public sealed class ActivityTurnData : ProtoMessage
{
    public int id_first { get; set; }
    public int num { get; set; }
    public int time { get; set; }
    /// <summary>
    /// Has no setter, so entries are added to the existing list, which is empty rather than null at
    /// the start.
    /// </summary>
    public List<ActivityItemData> listActivityItemData { get; } = [];
}

/// <summary>One entry of an activity.</summary>
public sealed class ActivityItemData : ProtoMessage
{
    public int id_second { get; set; }
    public int state { get; set; }
}
