/*
 * Loads and creates the role, and changes its icon and position through the server. Replies with
 * new data are written into the shared RoleInfo, and only then are events raised or the map
 * loaded. Icon, position report and transmit replies bring no data that is applied here, so their
 * handlers report failures and leave the role as it is. Initialize must register the handlers
 * before a request's reply can have any effect.
 */
namespace Client;

/// <summary>The role: its record, creation, icon and position.</summary>
public sealed class ClientInfoModule : ClientFeatureModule<ClientInfoModule>
{
    /// <summary>The types of <see cref="SetRolePos_C2S"/>: to the start, or to the place in its text.</summary>
    public const int ToStart = 1, ToPlace = 2;

    public override void Initialize()
    {
        NetMsg.ListenerMsg<GetInfo_S2C>(OnGetInfo_S2C);
        NetMsg.ListenerMsg<CreateRole_S2C>(OnCreateRole_S2C);
        NetMsg.ListenerMsg<SwitchRoleIcon_S2C>(OnSwitchRoleIcon_S2C);
        NetMsg.ListenerMsg<UpdateRolePos_S2C>(OnUpdateRolePos_S2C);
        NetMsg.ListenerMsg<SetRolePos_S2C>(OnSetRolePos_S2C);
        NetMsg.ListenerMsg<SetTransmit_S2C>(OnSetTransmit_S2C);
    }

    /// <summary>
    /// Takes the id as a parameter, where the other requests here use Role.id.
    /// </summary>
    public void GetInfo_C2S(int id_info) => NetMsg.SendMsg(new GetInfo_C2S { id_info = id_info });

    public void CreateRole_C2S(string userName, int id_monster) =>
        NetMsg.SendMsg(new CreateRole_C2S { id_info = Role.id, userName = userName, id_monster = id_monster });

    public void SwitchRoleIcon_C2S(int id_icon) =>
        NetMsg.SendMsg(new SwitchRoleIcon_C2S { id_info = Role.id, id_icon = id_icon });

    public void UpdateRolePos_C2S(string strPos) =>
        NetMsg.SendMsg(new UpdateRolePos_C2S { id_info = Role.id, strPos = strPos });

    /// <summary>Type 1 returns to the birth point; type 2 teleports to the position text given with it.</summary>
    public void SetRolePos_C2S(int type, string typeData) =>
        NetMsg.SendMsg(new SetRolePos_C2S { id_info = Role.id, type = type, typeData = typeData });

    public void SetTransmit_C2S(int id_transmit) =>
        NetMsg.SendMsg(new SetTransmit_C2S { id_info = Role.id, id_transmit = id_transmit });

    void OnGetInfo_S2C(GetInfo_S2C reply)
    {
        if (FailedWithError(reply, "GetInfo_S2C 失败"))
            return;
        Role.StringToInfo(reply.strInfoData);
        // Both events follow the parsing, so role displays and NPC blocks are refreshed from the
        // new record.
        EventCenter.BroadCast(EventListenerType.UpdateRoleInfo);
        EventCenter.BroadCast(EventListenerType.UpdateNpcBlock);
    }

    void OnCreateRole_S2C(CreateRole_S2C reply)
    {
        // The new role's data is not in this reply, so success only raises the event. On failure,
        // a taken name gets its own notice and any other code the general one.
        if (reply.Succeeded())
            EventCenter.BroadCast(EventListenerType.CreateRole_OK);
        else
            Notice(reply.code == (int)ErrorCodeDefine.Code_HasUserName ? "玩家名已存在" : "创建角色出错");
    }

    void OnSwitchRoleIcon_S2C(SwitchRoleIcon_S2C reply)
    {
        if (reply.Succeeded())
            Log.Info("SwitchRoleIcon_S2C 成功");
        else
            Notice("修改头像失败");
    }

    void OnUpdateRolePos_S2C(UpdateRolePos_S2C reply) => FailedWithError(reply, "UpdateRolePos_S2C 失败");

    void OnSetRolePos_S2C(SetRolePos_S2C reply)
    {
        if (FailedWithError(reply, "SetRolePos_S2C 失败"))
            return;
        // The order matters: the role takes the server's position first, then GameController
        // synchronises with it, and Role.id_map is read last to choose the map to load.
        Role.StrPosToPosInfo(reply.strPos);
        GameController.Instance.SycnRolePos();
        LoadingController.Instance.StartLoadingGameMap(Role.id_map);
    }

    void OnSetTransmit_S2C(SetTransmit_S2C reply) => FailedWithError(reply, "SetTransmit_S2C 失败");
}
