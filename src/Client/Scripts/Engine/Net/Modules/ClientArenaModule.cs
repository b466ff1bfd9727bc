/*
 * Requests the role's arena record, team changes, matching and the rank list, and applies the
 * replies to shared data. Team data lives in Game.arenaInfo, while the parsed rank list and the
 * role's place in it are kept here. Handlers leave that data untouched on a failed reply;
 * otherwise they update it first and then broadcast an event, so listeners read the new state.
 * Initialize has to run before replies can reach the handlers.
 */
namespace Client;

/// <summary>The arena record and team, matching, and the rank list.</summary>
public sealed class ClientArenaModule : ClientFeatureModule<ClientArenaModule>
{
    /// <summary>The value of <see cref="num_mine"/> for a role that is not in the rank list.</summary>
    public const int Unranked = 1000;

    /// <summary>
    /// The same list object is refilled by UpdateRankInfo, so a holder of it sees its content
    /// change with each rank reply.
    /// </summary>
    public List<ArenaRankInfo> listArenaRankInfo { get; } = [];

    /// <summary>The role's position in the rank list, from 0; -1 until a list has arrived.</summary>
    public int num_mine { get; private set; } = -1;

    public override void Initialize()
    {
        NetMsg.ListenerMsg<GetArenaData_S2C>(OnGetArenaData_S2C);
        NetMsg.ListenerMsg<ChangeListMonster_S2C>(OnChangeListMonster_S2C);
        NetMsg.ListenerMsg<ArenaMatch_S2C>(OnArenaMatch_S2C);
        NetMsg.ListenerMsg<GetRankInfo_S2C>(OnGetRankInfo_S2C);
        NetMsg.ListenerMsg<ChangeTss_S2C>(OnChangeTss_S2C);
    }

    public void GetArenaData_C2S() => NetMsg.SendMsg(new GetArenaData_C2S { id_info = Role.id });

    public void ChangeListMonster_C2S(string strListMonster) =>
        NetMsg.SendMsg(new ChangeListMonster_C2S { id_info = Role.id, strListMonster = strListMonster });

    public void ArenaMatch_C2S(bool isSure) =>
        NetMsg.SendMsg(new ArenaMatch_C2S { id_info = Role.id, isSure = isSure });

    public void GetRankInfo_C2S() => NetMsg.SendMsg(new GetRankInfo_C2S { id_info = Role.id });

    public void ChangeTss_C2S(bool isOn) => NetMsg.SendMsg(new ChangeTss_C2S { id_info = Role.id, isOn = isOn });

    public void UpdateRankInfo(List<string> listString)
    {
        listArenaRankInfo.Clear();
        listArenaRankInfo.AddRange(listString.Select(Common.StringToRecord<ArenaRankInfo>));
        // Searches from the end, so the last entry counts if the role is listed twice. A role in
        // the first entry gets 0, and one in no entry gets 1000, which tells it apart from the -1
        // before a list has arrived.
        var mine = listArenaRankInfo.FindLastIndex(entry => entry.id_info == Role.id);
        num_mine = mine < 0 ? Unranked : mine;
    }

    /// <summary>
    /// Gives null for an index outside the list, including the -1 that num_mine starts with.
    /// </summary>
    public ArenaRankInfo? GetRankInfoByIndex(int index) => listArenaRankInfo.ElementAtOrDefault(index);

    static void AnnounceTeam()
    {
        RedPointSystem.Instance.UpdateArenaFMRedPoint();
        EventCenter.BroadCast(EventListenerType.UpdateArenaInfo);
    }

    void OnGetArenaData_S2C(GetArenaData_S2C reply)
    {
        if (Failed(reply, "GetArenaData_S2C 失败"))
            return;
        Game.arenaInfo.StringToInfo(reply.strInfoData);
        // The record text is applied before the team is refreshed from the role's monsters, and
        // the announcement follows both.
        Game.arenaInfo.UpdateListFMInfo(Role.listMonsterInfo);
        AnnounceTeam();
    }

    void OnChangeListMonster_S2C(ChangeListMonster_S2C reply)
    {
        if (FailedWithError(reply, "客户端收到，更换队伍成员失败"))
            return;
        // The team is taken from the server's reply, not from the text that was sent, so nothing
        // changes until the server agrees.
        Game.arenaInfo.ChangeListFMByStr(reply.strListMonster, Role.listMonsterInfo);
        AnnounceTeam();
    }

    /// <summary>
    /// Success needs no step here: the battle itself arrives as BeginFightArena_S2C, which
    /// ClientFightNpcModule handles.
    /// </summary>
    void OnArenaMatch_S2C(ArenaMatch_S2C reply) => FailedWithError(reply, "客户端收到，匹配对战失败");

    void OnGetRankInfo_S2C(GetRankInfo_S2C reply)
    {
        if (FailedWithError(reply, "客户端收到，GetRankInfo_S2C失败"))
            return;
        Log.Info("客户端收到，GetRankInfo_S2C成功");
        UpdateRankInfo(reply.listRankData);
        EventCenter.BroadCast(EventListenerType.UpdateArenaRank);
    }

    void OnChangeTss_S2C(ChangeTss_S2C reply)
    {
        if (!FailedWithError(reply, "客户端收到，ChangeTss_S2C失败"))
            Log.Info("客户端收到，ChangeTss_S2C成功");
    }
}
