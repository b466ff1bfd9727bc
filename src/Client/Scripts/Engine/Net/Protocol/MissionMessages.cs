/*
 * Fetches a role's missions as one text and claims a mission's reward, whose reply tells only
 * success or failure.
 */
namespace protocol;

public sealed class GetAllMissionInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class GetAllMissionInfo_S2C : ProtoReply
{
    public string? strInfoData { get; set; } // mission record
}

public sealed class RewardMission_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_mission { get; set; }
}

public sealed class RewardMission_S2C : ProtoReply;
