namespace Client;

/// <summary>The heartbeat's messages. Its timer and the rule for a loss are <see cref="GameModule"/>'s.</summary>
public sealed class ClientHeartBeatModule : ClientFeatureModule<ClientHeartBeatModule>
{
    public override void Initialize() => NetMsg.ListenerMsg<HeartBeat_S2C>(OnHeartBeat_S2C);

    public void HeartBeat_C2S() => NetMsg.SendMsg(new HeartBeat_C2S { id_info = Role.id });

    void OnHeartBeat_S2C(HeartBeat_S2C reply)
    {
        if (!FailedWithError(reply, "HeartBeat_S2C 失败"))
            Game.num_heartBeat = 0;
    }
}
