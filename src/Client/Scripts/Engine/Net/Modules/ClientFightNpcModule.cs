/*
 * Sends the requests that start battles, submit choices and resynchronise, and forwards the
 * server's answers to the rest of the client through EventCenter. It holds no battle state:
 * callers pass in a ClientFightInfo, from which the choice messages take their fight, round and
 * state. Handlers check the reply code first, and a failed message raises no event. A refused NPC
 * or monster battle is also reported to LoadingController. Initialize registers the handlers and
 * must come before any of this traffic.
 */
namespace Client;

/// <summary>Every kind of battle. It reads no battle text: the messages are passed on as events.</summary>
public sealed class ClientFightNpcModule : ClientFeatureModule<ClientFightNpcModule>
{
    public override void Initialize()
    {
        NetMsg.ListenerMsg<BeginFightNpc_S2C>(OnBeginFightNpc_S2C);
        NetMsg.ListenerMsg<BeginFightArena_S2C>(OnBeginFightArena_S2C);
        NetMsg.ListenerMsg<BeginFightMonster_S2C>(OnBeginFightMonster_S2C);
        NetMsg.ListenerMsg<ChooseFinish_S2C>(OnChooseFinish_S2C);
        NetMsg.ListenerMsg<RoundInfo_S2C>(OnRoundInfo_S2C);
        NetMsg.ListenerMsg<FightFinish_S2C>(OnFightFinish_S2C);
        NetMsg.ListenerMsg<FightCatchMonster_S2C>(OnFightCatchMonster_S2C);
        NetMsg.ListenerMsg<SyncFightInfo_S2C>(OnSyncFightInfo_S2C);
    }

    public void BeginFightNpc_C2S(int id_npc) =>
        NetMsg.SendMsg(new BeginFightNpc_C2S { id_info = Role.id, id_npc = id_npc });

    /// <summary>
    /// Here id_info comes from the caller, unlike BeginFightNpc_C2S, which fills in the current
    /// role's id.
    /// </summary>
    public void BeginFightMonster_C2S(int id_info, int id_monster, int id_level) =>
        NetMsg.SendMsg(new BeginFightMonster_C2S { id_info = id_info, id_monster = id_monster, id_level = id_level });

    public void BeginFightPlot_C2S(int id_info, int plotType, int id_level) =>
        NetMsg.SendMsg(new BeginFightPlot_C2S { id_info = id_info, plotType = plotType, id_level = id_level });

    /// <summary>
    /// The fight id, round and state are read from fightInfo at the moment of sending, so call this
    /// before fightInfo moves on to the next round or state.
    /// </summary>
    public void ChooseFinish_C2S(ClientFightInfo fightInfo, int id_info, string chooseData) =>
        NetMsg.SendMsg(new ChooseFinish_C2S
        {
            id_fight = fightInfo.id_fight,
            curRound = fightInfo.curRound,
            curFightState = (int)fightInfo.serverFightState,
            id_info = id_info,
            chooseData = chooseData,
        });

    /// <summary>
    /// Carries the same five fields as ChooseFinish_C2S; the message class alone tells the server
    /// which kind of choice this is.
    /// </summary>
    public void ChooseFMFinish_C2S(ClientFightInfo fightInfo, int id_info, string chooseInfo) =>
        NetMsg.SendMsg(new ChooseFMFinish_C2S
        {
            id_fight = fightInfo.id_fight,
            curRound = fightInfo.curRound,
            curFightState = (int)fightInfo.serverFightState,
            id_info = id_info,
            chooseData = chooseInfo,
        });

    public void SyncFightInfo_C2S(int id_fight, int id_info) =>
        NetMsg.SendMsg(new SyncFightInfo_C2S { id_fight = id_fight, id_info = id_info });

    void OnBeginFightNpc_S2C(BeginFightNpc_S2C reply)
    {
        // The refusal goes to LoadingController because no ToFightNpc event will follow to take
        // the client into the battle.
        if (Failed(reply, "BeginFightNpc_S2C 失败"))
            LoadingController.Instance.OnFightRefused();
        else
            EventCenter.BroadCast(EventListenerType.ToFightNpc, reply);
    }

    void OnBeginFightArena_S2C(BeginFightArena_S2C push)
    {
        // Arrives as a push, not as the answer to a begin request from this module, so a failure
        // is only logged.
        if (!FailedWithError(push, "BeginFightArena_S2C 失败"))
            EventCenter.BroadCast(EventListenerType.ToFightArena, push);
    }

    void OnBeginFightMonster_S2C(BeginFightMonster_S2C reply)
    {
        if (FailedWithError(reply, "BeginFightMonster_S2C 失败"))
            LoadingController.Instance.OnFightRefused();
        else
            EventCenter.BroadCast(EventListenerType.ToFightMonster, reply);
    }

    /// <summary>
    /// An acknowledgement only: neither outcome raises an event. Round data comes separately in
    /// RoundInfo_S2C.
    /// </summary>
    void OnChooseFinish_S2C(ChooseFinish_S2C reply) =>
        Log.Info(reply.Succeeded() ? "ChooseFinish_S2C 成功" : "ChooseFinish_S2C 失败");

    void OnRoundInfo_S2C(RoundInfo_S2C push)
    {
        if (!FailedWithError(push, "RoundInfo_S2C 失败"))
            EventCenter.BroadCast(EventListenerType.UpdateFightRoundData, push);
    }

    void OnFightFinish_S2C(FightFinish_S2C push)
    {
        if (!FailedWithError(push, "FightFinish_S2C 失败"))
            EventCenter.BroadCast(EventListenerType.UpdateFightFinishData, push);
    }

    void OnFightCatchMonster_S2C(FightCatchMonster_S2C push)
    {
        if (Failed(push, "FightCatchMonster_S2C 失败"))
            return;
        Log.Info("FightCatchMonster_S2C 成功");
        // Listeners get the bare id_monsterSql, not the whole message as with the round and finish
        // events.
        EventCenter.BroadCast(EventListenerType.UpdateFightCatchMonsterId, push.id_monsterSql);
    }

    void OnSyncFightInfo_S2C(SyncFightInfo_S2C reply)
    {
        // A missing text is passed on as an empty string, so listeners receive a string and never
        // null.
        if (!Failed(reply, "SyncFightInfo_S2C 失败"))
            EventCenter.BroadCast(EventListenerType.SyncFightInfo, reply.strFightInfoData ?? "");
    }
}
