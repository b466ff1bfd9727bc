using System.Net;
using System.Net.Sockets;

namespace LocalServer;

/// <summary>One client's connection: frames in, frames out, and the player who logged in on it.</summary>
public sealed class Session
{
    const int ReadSize = 16 * 1024;

    /// <summary>A client that leaves this many frames unread is not reading at all.</summary>
    const int LongestBacklog = 4096;

    readonly FrameCutter cutter = new();
    readonly Queue<NetMsgData> inbox = new();
    readonly Queue<byte[]> backlog = new();
    int writtenOfFirst;

    internal Session(Socket socket)
    {
        Socket = socket;
        (socket.Blocking, socket.NoDelay) = (false, true);
        RemotePort = ((IPEndPoint)socket.RemoteEndPoint!).Port;
    }

    public int RemotePort { get; }

    public bool IsOpen { get; private set; } = true;

    /// <summary>Frames that have had their turn.</summary>
    public long FramesRead { get; private set; }

    /// <summary>Frames handed over for sending, the backlog included.</summary>
    public long FramesSent { get; private set; }

    /// <summary>Whether frames wait for room in the socket.</summary>
    public bool HasBacklog => backlog.Count > 0;

    /// <summary>Whether requests have arrived that still wait for their turn.</summary>
    internal bool HasRequests => inbox.Count > 0;

    internal Socket Socket { get; }

    internal SessionState State { get; set; }

    internal Player? Player { get; set; }

    public void Close()
    {
        IsOpen = false;
        inbox.Clear();
        backlog.Clear();
        Socket.Dispose();
    }

    /// <summary>
    /// The next message, if one has arrived. One is a turn: a single read can hold hundreds of logins, and hashing
    /// all their passwords would keep the other clients waiting for minutes.
    /// </summary>
    internal NetMsgData? TakeMessage()
    {
        if (IsOpen && !HasRequests)
            Receive();
        if (!inbox.TryDequeue(out var message))
            return null;
        FramesRead++;
        return message;
    }

    internal void Send(ProtoMessage message) => Send(Frames.Of(message));

    internal void Send(byte[] frame)
    {
        if (backlog.Count >= LongestBacklog)
            Close();
        if (!IsOpen)
            return;
        backlog.Enqueue(frame);
        FramesSent++;
    }

    /// <summary>Sends a last word. The client closes: if we did, it might never handle the word.</summary>
    internal void Dismiss(ProtoMessage lastWord)
    {
        Send(lastWord);
        (State, Player) = (SessionState.Dismissed, null);
    }

    internal void Flush()
    {
        while (backlog.TryPeek(out var frame))
        {
            var count = Socket.Send(frame.AsSpan(writtenOfFirst), SocketFlags.None, out var error);
            if (error is not (SocketError.Success or SocketError.WouldBlock))
                Close();
            if (error != SocketError.Success)
                return;
            writtenOfFirst = (writtenOfFirst + count) % frame.Length;
            if (writtenOfFirst == 0)
                backlog.Dequeue();
        }
    }

    void Receive()
    {
        Span<byte> buffer = stackalloc byte[ReadSize];
        var count = Socket.Receive(buffer, SocketFlags.None, out var error);
        if (count > 0)
            cutter.Feed(buffer[..count], inbox.Enqueue);
        else if (error != SocketError.WouldBlock)
            Close();
    }
}
