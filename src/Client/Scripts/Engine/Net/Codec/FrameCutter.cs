namespace Client;

/// <summary>Turns one connection's stream of bytes into messages. It holds at most one unfinished frame.</summary>
public sealed class FrameCutter
{
    byte[] recvData = [];
    int count;

    /// <summary>Takes the bytes of one read and hands over, in order, every message that they complete.</summary>
    public void Feed(ReadOnlySpan<byte> bytes, Action<NetMsgData> receive)
    {
        if (count + bytes.Length > recvData.Length)
            Array.Resize(ref recvData, Math.Max(count + bytes.Length, 2 * recvData.Length));
        bytes.CopyTo(recvData.AsSpan(count));

        var rest = recvData.AsSpan(0, count + bytes.Length);
        while (!rest.IsEmpty)
        {
            var length = NetUtilcs.HeaderLength + NetUtilcs.GetUnpackNetMsgLength(rest);
            if (rest.Length < length)
                break;
            receive(NetUtilcs.UnpackNetMsg(rest[..length])!);
            rest = rest[length..];
        }

        rest.CopyTo(recvData);
        count = rest.Length;
    }
}
