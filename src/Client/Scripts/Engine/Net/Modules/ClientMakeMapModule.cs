/*
 * Requests the player's map-editor record and the creation of a new map, and takes the server's
 * answers. OnGetMakeMapInfo_S2C reads the received text into the shared Game.makeMapInfo. The
 * answer to a new map brings a notice here and leaves that record untouched.
 */
namespace Client;

/// <summary>The player's map-editor record.</summary>
public sealed class ClientMakeMapModule : ClientFeatureModule<ClientMakeMapModule>
{
    public override void Initialize()
    {
        NetMsg.ListenerMsg<GetMakeMapInfo_S2C>(OnGetMakeMapInfo_S2C);
        NetMsg.ListenerMsg<AddMapInfo_S2C>(OnAddMapInfo_S2C);
    }

    public void GetMakeMapInfo_C2S() => NetMsg.SendMsg(new GetMakeMapInfo_C2S { id_info = Role.id });

    public void AddMapInfo_C2S() => NetMsg.SendMsg(new AddMapInfo_C2S { id_info = Role.id });

    void OnGetMakeMapInfo_S2C(GetMakeMapInfo_S2C push)
    {
        if (Failed(push, "OnGetMakeMapInfo_S2C 失败"))
            return;
        Game.makeMapInfo.StringToInfo(push.makeMapData);
        // Raised after the parse, so that listeners read the new content.
        EventCenter.BroadCast(EventListenerType.UpdateMakeMapInfo);
    }

    void OnAddMapInfo_S2C(AddMapInfo_S2C reply)
    {
        if (!Failed(reply, "OnAddMapInfo_S2C 失败"))
            Notice("创建新地图成功");
    }
}
