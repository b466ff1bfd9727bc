/*
 * Asks the server for an NPC's dialog and hands the pages in the reply to GameController.
 */
namespace Client;

/// <summary>Fetches an NPC's dialog pages.</summary>
public sealed class ClientDialogModule : ClientFeatureModule<ClientDialogModule>
{
    public override void Initialize() => NetMsg.ListenerMsg<GetDialogInfo_S2C>(OnGetDialogInfo_S2C);

    public void GetDialogInfo_C2S(int id_npc) =>
        NetMsg.SendMsg(new GetDialogInfo_C2S { id_info = Role.id, id_npc = id_npc });

    void OnGetDialogInfo_S2C(GetDialogInfo_S2C reply)
    {
        // A refusal brings no pages to show, so the talking state is switched off here instead of
        // entering NpcTalk.
        if (FailedWithError(reply, "客户端收到，获取对话信息 失败"))
            GameController.Instance.ChangeNpcTalking(false);
        else
            GameController.Instance.NpcTalk(reply.id_npc, reply.type, reply.typeNum, reply.listDialogData);
    }
}
