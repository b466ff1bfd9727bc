/*
 * Sends the player's monster and team requests, and brings the answers into Role and onto the
 * screen. Monster records arrive as text, either as the full list or as a push, and both go
 * through Merge, which updates the role and then raises an event. Answers to a single action, such
 * as a refresh or a star-up, mostly just show a notice. A release takes two steps: ClickRelease
 * remembers the monster and asks, and ReleaseMonster checks the teams and sends the request.
 */
namespace Client;

/// <summary>The collection and the fight team. A monster changes only when the server sends its record.</summary>
public sealed class ClientMonsterModule : ClientFeatureModule<ClientMonsterModule>
{
    /// <summary>
    /// Language id of the question that the release dialog shows.
    /// </summary>
    const int ReleaseQuestion = 80105;

    /// <summary>The monster whose release waits for the player's confirmation.</summary>
    public int curReleateId { get; private set; } = -1;

    /// <summary>
    /// Run once per scene: ListenerMsg appends to the handlers of an id, so a second run would make
    /// each answer be handled twice, with doubled notices.
    /// </summary>
    public override void Initialize()
    {
        NetMsg.ListenerMsg<AddMonster_S2C>(OnAddMonster_S2C);
        NetMsg.ListenerMsg<GetListUserMonster_S2C>(OnGetListUserMonster_S2C);
        NetMsg.ListenerMsg<SendAnyMonsterData_S2C>(OnSendAnyMonsterData_S2C);
        NetMsg.ListenerMsg<GetRoleFM_S2C>(OnGetRoleFM_S2C);
        NetMsg.ListenerMsg<ChangeRoleFM_S2C>(OnChangeRoleFM_S2C);
        NetMsg.ListenerMsg<MonsterRefreshAttr_S2C>(OnMonsterRefreshAttr_S2C);
        NetMsg.ListenerMsg<ReleaseMonster_S2C>(OnReleaseMonster_S2C);
        NetMsg.ListenerMsg<RestoreAllMonster_S2C>(OnRestoreAllMonster_S2C);
        NetMsg.ListenerMsg<MonsterStarUp_S2C>(OnMonsterStarUp_S2C);
        NetMsg.ListenerMsg<DecomposeMonster_S2C>(OnDecomposeMonster_S2C);
        NetMsg.ListenerMsg<MonsterRefreshChar_S2C>(OnMonsterRefreshChar_S2C);
    }

    public void AddMonster_C2S(MonsterData mData) =>
        NetMsg.SendMsg(new AddMonster_C2S { id_info = Role.id, monsterData = mData });

    public void GetListMonsterInfo_C2S() => NetMsg.SendMsg(new GetListUserMonster_C2S { id_info = Role.id });

    public void GetRoleFM_C2S() => NetMsg.SendMsg(new GetRoleFM_C2S { id_info = Role.id });

    public void ChangeRoleFM_C2S(string strListFM) =>
        NetMsg.SendMsg(new ChangeRoleFM_C2S { id_info = Role.id, strListFM = strListFM });

    public void MonsterRefreshAttr_C2S(int id_monsterSql, int refresh_type, int isAdClick) =>
        NetMsg.SendMsg(new MonsterRefreshAttr_C2S
        {
            id_info = Role.id,
            id_monsterSql = id_monsterSql,
            refresh_type = refresh_type,
            isAdClick = isAdClick,
        });

    public void MonsterRefreshChar_C2S(int id_monsterSql, int refresh_type, int isAdClick) =>
        NetMsg.SendMsg(new MonsterRefreshChar_C2S
        {
            id_info = Role.id,
            id_monsterSql = id_monsterSql,
            refresh_type = refresh_type,
            isAdClick = isAdClick,
        });

    public void ReleaseMonster_C2S(int id_monsterSql) =>
        NetMsg.SendMsg(new ReleaseMonster_C2S { id_info = Role.id, id_monsterSql = id_monsterSql });

    public void RestoreAllMonster_C2S() => NetMsg.SendMsg(new RestoreAllMonster_C2S { id_info = Role.id });

    public void MonsterStarUp_C2S(int id_monsterSql, List<int> listId)
    {
        var request = new MonsterStarUp_C2S { id_info = Role.id, id_monsterSql = id_monsterSql };
        // The ids are copied into the request's own list, which leaves the caller's list unshared.
        request.listUseMonsterId.AddRange(listId);
        NetMsg.SendMsg(request);
    }

    public void DecomposeMonster_C2S(int id_monsterSql) =>
        NetMsg.SendMsg(new DecomposeMonster_C2S { id_info = Role.id, id_monsterSql = id_monsterSql });

    /// <summary>Asks the player whether to release the monster.</summary>
    public void ClickRelease(int id_monsterSql)
    {
        // Set before the dialog opens, because ReleaseMonster takes no argument and reads the id
        // from here. It starts at -1 and keeps its last value after the release.
        curReleateId = id_monsterSql;
        PoolModule.Instance.ShowUIConfirm(JsonModule.Instance.GetLanguageStrById(ReleaseQuestion), ReleaseMonster);
    }

    /// <summary>
    /// Runs as the dialog's callback, so ClickRelease has to come first. The teams are checked at
    /// this point, not at the click, and a monster in the fight team or the arena team is refused
    /// without a request to the server.
    /// </summary>
    public void ReleaseMonster()
    {
        if (Role.IsFMById(curReleateId))
            BlockingNotice("精灵在出战队伍内\n无法放生");
        else if (Game.arenaInfo.IsFMById(curReleateId))
            BlockingNotice("精灵在竞技场队伍内\n无法放生");
        else
            ReleaseMonster_C2S(curReleateId);
    }

    /// <summary>Announces a level gained by the first of the monsters that the role owns.</summary>
    public void CheckMonsterLevelUp(List<MonsterData> listData)
    {
        // Compares the new data with the levels that the role still holds, so it has to run before
        // those records are merged; afterwards both levels would be equal and nothing would be
        // announced.
        foreach (var data in listData)
        {
            // Data for monsters that the role does not own, such as an opponent's, is passed over.
            if (MonsterModule.GetMonsterInfoById(Role.listMonsterInfo, data.id) is not { } owned)
                continue;
            // Event payload in the order id, old level, new level: monster 40 going from 5 to 6
            // gives [40, 5, 6].
            List<int> change = [data.id, owned.level, data.level];
            if (owned.level < data.level)
                EventCenter.BroadCast(EventListenerType.Monster_LevelUp, change);
            // The first owned monster ends the search even if its level did not rise, so at most
            // one event is raised per call.
            return;
        }
    }

    static void Merge(List<string> monsterRecords)
    {
        MonsterModule.UpdateListMonsterInfo(Role, monsterRecords);
        // Follows the update, so that listeners find the new records in Role.
        EventCenter.BroadCast(EventListenerType.UpdateAllMonsterInfo);
    }

    /// <summary>
    /// Adds nothing to the role itself; the new monster comes as a record through Merge.
    /// </summary>
    void OnAddMonster_S2C(AddMonster_S2C reply)
    {
        if (!FailedWithError(reply, "异常"))
            Log.Info("客户端收到，新增怪物成功");
    }

    void OnGetListUserMonster_S2C(GetListUserMonster_S2C reply)
    {
        if (!FailedWithError(reply, "获取怪物列表失败"))
            Merge(reply.listStrMonsterData);
    }

    void OnSendAnyMonsterData_S2C(SendAnyMonsterData_S2C push)
    {
        if (!Failed(push, "获取怪物列表失败"))
            Merge(push.listStrMonsterData);
    }

    /// <summary>
    /// Stores the team without an event, unlike the answer to a change below.
    /// </summary>
    void OnGetRoleFM_S2C(GetRoleFM_S2C reply)
    {
        if (reply.Succeeded())
            Role.SetListFM(reply.strListFM);
    }

    void OnChangeRoleFM_S2C(ChangeRoleFM_S2C reply)
    {
        if (!reply.Succeeded())
            return;
        // The team is taken from the answer, not from what was requested, so the server's version
        // wins. A refused change leaves the old team in place.
        Role.SetListFM(reply.strListFM);
        EventCenter.BroadCast(EventListenerType.UpdateRoleFM);
    }

    void OnMonsterRefreshAttr_S2C(MonsterRefreshAttr_S2C reply)
    {
        if (!FailedWithError(reply, "客户端收到，刷新个体值失败"))
            Notice("刷新个体值成功");
    }

    void OnReleaseMonster_S2C(ReleaseMonster_S2C reply)
    {
        if (FailedWithError(reply, "客户端收到，放生失败"))
        {
            // The player sees the server's own reason, in string_error.
            BlockingNotice(reply.string_error);
            return;
        }

        Log.Info("客户端收到，放生成功");
        Notice("精灵放生了");
        // Tells listeners that the release went through; Role's list is not changed by this
        // handler.
        EventCenter.BroadCast(EventListenerType.Monster_Release);
    }

    void OnRestoreAllMonster_S2C(RestoreAllMonster_S2C reply)
    {
        if (!FailedWithError(reply, "客户端收到，恢复所有精灵失败"))
            Log.Info("客户端收到，恢复所有精灵成功");
    }

    void OnMonsterStarUp_S2C(MonsterStarUp_S2C reply) => Notice(reply.Succeeded() ? "精灵进阶成功" : "精灵进阶失败");

    void OnDecomposeMonster_S2C(DecomposeMonster_S2C reply)
    {
        Notice(reply.Succeeded() ? "精灵分解成功" : "精灵分解失败");
        // After a refusal the full list is asked for again, and its answer brings the role's
        // monsters back in line with the server through Merge.
        if (!reply.Succeeded())
            GetListMonsterInfo_C2S();
    }

    void OnMonsterRefreshChar_S2C(MonsterRefreshChar_S2C reply) => Notice(reply.Succeeded() ? "刷新性格成功" : "刷新性格失败");
}
