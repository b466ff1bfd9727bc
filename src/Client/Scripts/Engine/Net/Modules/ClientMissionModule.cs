/*
 * Fetches the missions and claims their rewards. The received text is read into the shared
 * Game.missionInfo, then the red point is refreshed, and last the event goes out.
 */
namespace Client;

/// <summary>The missions and the claiming of their rewards.</summary>
public sealed class ClientMissionModule : ClientFeatureModule<ClientMissionModule>
{
    public override void Initialize()
    {
        NetMsg.ListenerMsg<GetAllMissionInfo_S2C>(OnGetAllMissionInfo_S2C);
        NetMsg.ListenerMsg<RewardMission_S2C>(OnRewardMission_S2C);
    }

    public void GetAllMissionInfo_C2S() => NetMsg.SendMsg(new GetAllMissionInfo_C2S { id_info = Role.id });

    public void RewardMission_C2S(int id_mission) =>
        NetMsg.SendMsg(new RewardMission_C2S { id_info = Role.id, id_mission = id_mission });

    void OnGetAllMissionInfo_S2C(GetAllMissionInfo_S2C reply)
    {
        if (FailedWithError(reply, "客户端收到，获取任务信息 失败"))
            return;
        Game.missionInfo.StringToInfo(reply.strInfoData);
        // Comes after the parse, since the red point has to reflect the new missions.
        RedPointSystem.Instance.UpdateMissionRedPoint();
        EventCenter.BroadCast(EventListenerType.UpdateMissionInfo);
    }

    /// <summary>
    /// Being registered, the empty handler still counts its id among NetMsg.HandledIds.
    /// </summary>
    void OnRewardMission_S2C(RewardMission_S2C reply)
    {
        // The reward and the mission's new state arrive as pushes.
    }
}
