namespace Client;

/// <summary>The handshake.</summary>
public sealed class ClientLoginModule : TSingleton<ClientLoginModule>
{
    /// <summary>Opens the handshake. It runs on the connect thread, so it is given its own connection's sender.</summary>
    public static void ReqHandshake(Func<ProtoDefine, ProtoMessage, bool> send) =>
        send(ProtoDefine.Handshake, new Handshake { version = Common.game_version });
}
