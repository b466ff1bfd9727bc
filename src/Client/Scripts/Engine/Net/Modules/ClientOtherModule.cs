/*
 * Handles the account features that have no module of their own. Two messages change the shared
 * Game.otherInfo: the full record, read from text, and the list of finished NPCs, which replaces
 * one field of it; each is followed by its own event. The other answers lead to a notice, a tip
 * window or nothing.
 */
namespace Client;

/// <summary>The rest of the account: guide, patch exchange, gift codes, free chest, finished NPCs, gates.</summary>
public sealed class ClientOtherModule : ClientFeatureModule<ClientOtherModule>
{
    public override void Initialize()
    {
        NetMsg.ListenerMsg<GetOtherInfo_S2C>(OnGetOtherInfo_S2C);
        NetMsg.ListenerMsg<ExchangeMonster_S2C>(OnExchangeMonster_S2C);
        NetMsg.ListenerMsg<ChangeGuide_S2C>(OnChangeGuide_S2C);
        NetMsg.ListenerMsg<ExchangeCode_S2C>(OnExchangeCode_S2C);
        NetMsg.ListenerMsg<OpenAdBox_S2C>(OnOpenAdBox_S2C);
        NetMsg.ListenerMsg<ShowMaxTips_S2C>(OnShowMaxTips_S2C);
        NetMsg.ListenerMsg<FinishNpc_S2C>(OnFinishNpc_S2C);
        NetMsg.ListenerMsg<OpenTra_S2C>(OnOpenTra_S2C);
    }

    public void GetOtherInfo_C2S() => NetMsg.SendMsg(new GetOtherInfo_C2S { id_info = Role.id });

    public void ExchangeMonster_C2S(int id_monster, int index) =>
        NetMsg.SendMsg(new ExchangeMonster_C2S { id_info = Role.id, id_monster = id_monster, id_index = index });

    public void ChangeGuide_C2S() => NetMsg.SendMsg(new ChangeGuide_C2S { id_info = Role.id });

    public void ExchangeCode_C2S(string strCode) =>
        NetMsg.SendMsg(new ExchangeCode_C2S { id_info = Role.id, strCode = strCode });

    public void OpenAdBox_C2S(int type, int isAdClick) =>
        NetMsg.SendMsg(new OpenAdBox_C2S { id_info = Role.id, type = type, isAdClick = isAdClick });

    public void OpenTra_C2S(int id_tra) => NetMsg.SendMsg(new OpenTra_C2S { id_info = Role.id, id_tra = id_tra });

    void OnGetOtherInfo_S2C(GetOtherInfo_S2C reply)
    {
        if (Failed(reply, "GetOtherInfo_S2C 失败"))
            return;
        Game.otherInfo.StringToInfo(reply.otherData);
        EventCenter.BroadCast(EventListenerType.UpdateOtherInfo);
    }

    void OnExchangeMonster_S2C(ExchangeMonster_S2C reply)
    {
        if (Failed(reply, "ExchangeMonster_S2C 失败"))
            return;
        // The window opens if the monster is already in the role's list, so its record has to
        // arrive before this answer. ShowUI may give null, and then nothing is shown.
        if (MonsterModule.GetMonsterInfoById(Role.listMonsterInfo, reply.id_monsterSql) is { } monster)
            PoolModule.Instance.ShowUI<UI_MonsterTips>()?.Init(monster);
    }

    /// <summary>
    /// Called for its handling of a failure; the returned bool is dropped, and a success changes
    /// nothing here.
    /// </summary>
    void OnChangeGuide_S2C(ChangeGuide_S2C reply) => Failed(reply, "OnChangeGuide_S2C 失败");

    void OnExchangeCode_S2C(ExchangeCode_S2C reply)
    {
        if (reply.Succeeded())
            Notice("兑换码使用成功");
        else
            BlockingNotice(reply.str);
    }

    void OnOpenAdBox_S2C(OpenAdBox_S2C reply)
    {
        if (reply.Succeeded())
            Notice("开启宝箱成功");
    }

    void OnShowMaxTips_S2C(ShowMaxTips_S2C push)
    {
        // A missing text is shown as an empty one, so the window is never handed null.
        if (push.Succeeded())
            PoolModule.Instance.ShowUIMaxTips(push.str ?? "");
    }

    void OnFinishNpc_S2C(FinishNpc_S2C push)
    {
        if (!push.Succeeded())
            return;
        // The push carries the whole list, not an addition: "3_7" leaves just NPCs 3 and 7 as
        // finished.
        Game.otherInfo.listFinishNpcId = Common.StringToListInt(push.strListFinishNpc, '_');
        EventCenter.BroadCast(EventListenerType.UpdateFinishNpcId);
    }

    void OnOpenTra_S2C(OpenTra_S2C reply)
    {
        // The unlocked gate arrives with the next other-info record.
    }
}
