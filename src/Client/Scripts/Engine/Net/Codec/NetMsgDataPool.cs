/*
 * Refills a queued envelope, or builds one when the queue is empty, and clears those handed back.
 */
using System.Collections.Concurrent;

namespace Client;

/// <summary>The free list of envelopes. Any thread may use it.</summary>
public static class NetMsgDataPool
{
    static readonly ConcurrentQueue<NetMsgData> mNetMsgDataPool = new();

    public static NetMsgData GetMsgData(ushort protoId, ProtoMessage? protoData, ushort msgLength)
    {
        if (!mNetMsgDataPool.TryDequeue(out var data))
            return new(protoId, protoData, msgLength);
        (data.ProtoId, data.ProtoData, data.MsgLength) = (protoId, protoData, msgLength);
        return data;
    }

    /// <summary>
    /// Hand an envelope back only once: queued twice, it could reach two callers.
    /// </summary>
    public static void RecyleMsgData(NetMsgData data)
    {
        // Must precede queueing, after which another thread may already be refilling it.
        data.Reset();
        mNetMsgDataPool.Enqueue(data);
    }
}
