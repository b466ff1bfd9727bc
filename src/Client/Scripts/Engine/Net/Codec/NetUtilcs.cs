using System.Buffers.Binary;

namespace Client;

/// <summary>
/// The wire format. A frame is the payload's length and the message id, two little-endian bytes each, then the
/// payload: the record's fields, each as index, tag, length and value. Any thread may call this; nothing here throws.
/// </summary>
public static partial class NetUtilcs
{
    public const int HeaderLength = 4;
    public const int MaxPayloadLength = ushort.MaxValue;

    /// <summary>The error line for a read that happens to end one byte into a frame. Nothing is lost.</summary>
    public const string SplitHeaderError = "Error, reader.ReadUInt16()错误";

    /// <summary>The steps and refusals of the handshake: the values of <see cref="Handshake.token"/>.</summary>
    public enum HandleShakeType
    {
        hand1,
        hand2,
        hand3,
        hand4,
        error,
        error_version,
        error_maintain,
        error_other,
    }

    /// <summary>Logs every decoded field.</summary>
    public static bool isShowNetLog { get; set; }

    /// <summary>The frame of a record, under the id of its class; null if it is too long for one frame.</summary>
    public static byte[]? PackNetMsg(ProtoMessage record) =>
        PackNetMsg(NetMsgDataPool.GetMsgData((ushort)CreateProtoBuf.IdOf(record.GetType()), record, 0));

    /// <summary>The frame of an envelope; null, with an error logged, if it is too long for one frame.</summary>
    public static byte[]? PackNetMsg(NetMsgData data)
    {
        using var writer = new ByteWriter();
        writer.Extend(HeaderLength);
        GetPropertyInfoValue(writer, data.ProtoData);
        var length = writer.Length - HeaderLength;
        if (length > MaxPayloadLength)
        {
            Log.Error($"协议过长，无法发送, type = {data.ProtoData!.GetType().Name}, 长度:{length}");
            return null;
        }

        var frame = writer.ToArray();
        BinaryPrimitives.WriteUInt16LittleEndian(frame, (ushort)length);
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(2), data.ProtoId);
        return frame;
    }

    /// <summary>The payload length that the first frame of a buffer announces.</summary>
    public static ushort GetUnpackNetMsgLength(ReadOnlySpan<byte> bytes)
    {
        if (BinaryPrimitives.TryReadUInt16LittleEndian(bytes, out var length))
            return length;
        Log.Error(SplitHeaderError);
        return 0;
    }

    /// <summary>Decodes one frame; null if it is incomplete.</summary>
    public static NetMsgData? UnpackNetMsg(ReadOnlySpan<byte> frame)
    {
        var length = GetUnpackNetMsgLength(frame);
        if (frame.Length < HeaderLength + length)
        {
            Log.Error("协议长度错误");
            return null;
        }

        var id = BinaryPrimitives.ReadUInt16LittleEndian(frame[2..]);
        var record = CreateProtoBuf.GetProtoData(id, frame.Slice(HeaderLength, length));
        return NetMsgDataPool.GetMsgData(id, record, length);
    }

    public static byte[] GetCutBytes(ReadOnlySpan<byte> bytes, int start, int length) =>
        bytes.Slice(start, length).ToArray();

    public static void DebugBytes(ReadOnlySpan<byte> bytes) =>
        Log.Info(string.Concat(bytes.ToArray().Select(value => $"{value}, ")));
}
