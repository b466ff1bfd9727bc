namespace Client;

/// <summary>Reports the player's choice in an NPC dialog.</summary>
public sealed class ClientButtonModule : ClientFeatureModule<ClientButtonModule>
{
    public override void Initialize() => NetMsg.ListenerMsg<ChooseButtonByNpc_S2C>(OnChooseButtonByNpc_S2C);

    public void ChooseButtonByNpc_C2S(int id_npc, int id_button, int buttonType) =>
        NetMsg.SendMsg(new ChooseButtonByNpc_C2S
        {
            id_info = Role.id,
            id_npc = id_npc,
            id_button = id_button,
            buttonType = buttonType,
        });

    void OnChooseButtonByNpc_S2C(ChooseButtonByNpc_S2C reply)
    {
        // A character's battle is asked for with one of these buttons.
        if (FailedWithError(reply, "客户端收到，选择对话按钮 失败"))
            LoadingController.Instance.OnFightRefused();
    }
}
