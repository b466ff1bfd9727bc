namespace Client;

/// <summary>The envelope of one message.</summary>
public sealed class NetMsgData(ushort protoId, ProtoMessage? protoData, ushort msgLength)
{
    public NetMsgData() : this(0, null, 0)
    {
    }

    public ushort ProtoId { get; set; } = protoId;

    /// <summary>The payload length of a received frame; 0 for a message being sent.</summary>
    public ushort MsgLength { get; set; } = msgLength;

    /// <summary>Null for a received id that is not a <see cref="ProtoDefine"/> value.</summary>
    public ProtoMessage? ProtoData { get; set; } = protoData;

    public void Reset() => (ProtoId, MsgLength, ProtoData) = (0, 0, null);
}
