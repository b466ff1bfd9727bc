/*
 * Asks the server to change the role's NPC block and applies the id that comes back. Role is
 * updated before UpdateNpcBlock goes out, and a failed answer leaves it as it was.
 */
namespace Client;

/// <summary>The role's NPC-block state.</summary>
public sealed class ClientNpcBlockModule : ClientFeatureModule<ClientNpcBlockModule>
{
    public override void Initialize() => NetMsg.ListenerMsg<ChangeNpcBlockInfo_S2C>(OnChangeNpcBlockInfo_S2C);

    public void ChangeNpcBlockInfo_C2S(int id_npcBlock) =>
        NetMsg.SendMsg(new ChangeNpcBlockInfo_C2S { id_info = Role.id, id_npcBlock = id_npcBlock });

    void OnChangeNpcBlockInfo_S2C(ChangeNpcBlockInfo_S2C reply)
    {
        if (Failed(reply, "ChangeNpcBlockInfo_S2C 失败"))
            return;
        Role.SetNpcBlockId(reply.id_npcBlock);
        EventCenter.BroadCast(EventListenerType.UpdateNpcBlock);
    }
}
