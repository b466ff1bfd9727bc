namespace Client;

/// <summary>Hands each received message to the handlers of its id, and each request to the socket client.</summary>
public static class NetMsg
{
    static readonly SceneLocal<Dictionary<ProtoDefine, NetCallBack>> m_EventTable = new(() => []);

    /// <summary>The ids that have a handler.</summary>
    public static IReadOnlyCollection<ProtoDefine> HandledIds => m_EventTable.Value.Keys;

    public static void ListenerMsg(ProtoDefine id, NetCallBack callBack) =>
        m_EventTable.Value[id] = m_EventTable.Value.GetValueOrDefault(id) + callBack;

    /// <summary>Registers a handler under the id of the record class that it takes.</summary>
    public static void ListenerMsg<T>(Action<T> handler) where T : ProtoMessage =>
        ListenerMsg(CreateProtoBuf.IdOf(typeof(T)), msgData => handler((T)msgData));

    public static void RemoveListenerMsg(ProtoDefine id, NetCallBack callBack)
    {
        if (m_EventTable.Value.GetValueOrDefault(id) - callBack is { } rest)
            m_EventTable.Value[id] = rest;
        else
            m_EventTable.Value.Remove(id);
    }

    public static void DispatcherMsg(NetMsgData data)
    {
        if (data.ProtoData is { } record && m_EventTable.Value.TryGetValue((ProtoDefine)data.ProtoId, out var chain))
            chain(record);
    }

    /// <inheritdoc cref="SocketClint.SendMsg"/>
    public static bool SendMsg(ProtoDefine id, ProtoMessage record) => SocketClint.Instance.SendMsg(id, record);

    /// <summary>
    /// Sends a request under the id of its class. During the handshake it is dropped, as if no connection ran yet: a
    /// timer's request would break into the handshake, or come before the server knows whose it is.
    /// </summary>
    public static bool SendMsg(ProtoMessage record) =>
        (record is Handshake || Scene.TryFirst<ClientModule>() is not { IsShakingHands: true })
        && SendMsg(CreateProtoBuf.IdOf(record.GetType()), record);
}
