using System.Net;
using System.Net.Sockets;

namespace Client;

/// <summary>
/// One attempt to connect and, if it succeeds, the connection that follows. It owns its socket, threads, queues and
/// buffer and is never restarted, so whatever an old one still does cannot touch a newer one.
/// </summary>
sealed class Connection
{
    const int ReadSize = 1024;
    const int QueueCapacity = 1024;

    readonly Lock gate = new();
    readonly QueuePair<byte[]> outgoing = new(QueueCapacity);
    readonly QueuePair<NetMsgData> incoming = new(QueueCapacity);
    Socket? mSocket;
    volatile bool mIsRunning;
    volatile bool stopped;

    // Set when the client itself gives the connection up. One that the server or a failure ends still hands over
    // what it had received whole, since a server's last word is often the reason why it closes.
    volatile bool dropped;

    public TrafficMeter Meter { get; } = new();

    public bool IsRunning => mIsRunning;

    /// <summary>Starts the attempt, whose callbacks run on the connect thread.</summary>
    public void Open(string address, int port, Action connected, Action failed)
    {
        Meter.Change(now => now with { Connecting = true });
        StartThread("connect", () =>
        {
            ThreadConnect(address, port, connected, failed);
            Meter.Change(now => now with { Connecting = false });
        });
    }

    public bool SendMsg(ProtoDefine id, ProtoMessage record)
    {
        if (!mIsRunning || NetUtilcs.PackNetMsg(NetMsgDataPool.GetMsgData((ushort)id, record, 0)) is not { } frame)
            return false;

        // Under the gate, so that nothing overtakes the opening handshake.
        lock (gate)
        {
            Meter.Change(now => now with { Queued = now.Queued + 1 });
            if (outgoing.TryAdd(frame))
                return true;
        }

        Fail("服务器长时间未接收数据");
        return false;
    }

    /// <summary>Either dispatches the messages taken over in an earlier frame, or takes over those that wait.</summary>
    public void Pump(Action<NetMsgData> dispatch)
    {
        if (dropped)
            return;
        if (incoming.Taken.Count == 0)
        {
            incoming.Swap();
            return;
        }

        while (incoming.Taken.TryDequeue(out var message))
        {
            Meter.Change(now => now with { Handled = now.Handled + 1 });
            dispatch(message);
        }
    }

    /// <summary>Stops a running connection in good order.</summary>
    public void Disconnect()
    {
        lock (gate)
        {
            if (!mIsRunning)
                return;
            stopped = true;
            try
            {
                if (mSocket!.Available > 0)
                    mSocket.Shutdown(SocketShutdown.Both);
            }
            catch (SocketException failure)
            {
                Log.Error(failure.Message);
            }

            End();
        }
    }

    /// <summary>Ends the attempt or the connection at once, and drops whatever it received and has not handled.</summary>
    public void Stop()
    {
        lock (gate)
        {
            dropped = true;
            incoming.Close();
            End();
        }
    }

    // Closing the socket frees the blocked threads.
    void End()
    {
        (stopped, mIsRunning) = (true, false);
        outgoing.Close();
        mSocket?.Close();
        Meter.Change(now => now with { Running = false });
    }

    void ThreadConnect(string address, int port, Action connected, Action failed)
    {
        try
        {
            var endPoint = new IPEndPoint(Dns.GetHostAddresses(address)[0], port);
            lock (gate)
            {
                if (stopped)
                    return;
                mSocket = new(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            }

            mSocket.Connect(endPoint);
            lock (gate)
            {
                if (stopped)
                    return;
                InitTreadAndQueue(((IPEndPoint)mSocket.LocalEndPoint!).Port);
                connected();
            }
        }
        catch (Exception failure)
        {
            if (stopped)
                return;
            Log.Error($"{SocketClint.ConnectFailedError}: {failure.Message}");
            Stop();
            failed();
        }
    }

    void InitTreadAndQueue(int localPort)
    {
        mIsRunning = true;
        Meter.Change(now => now with { Running = true, LocalPort = localPort });
        StartThread("send", Send);
        StartThread("receive", Receive);
    }

    void Send()
    {
        while (mIsRunning)
        {
            if (outgoing.Taken.TryDequeue(out var frame))
            {
                mSocket!.Send(frame);
                Meter.Change(now => now with { Written = now.Written + 1 });
            }
            else
            {
                outgoing.WaitAndSwap();
            }
        }
    }

    void Receive()
    {
        var buffer = new byte[ReadSize];
        var cutter = new FrameCutter();
        while (mIsRunning)
        {
            var count = mSocket!.Receive(buffer);
            if (count == 0)
                Fail("服务器关闭了连接");
            cutter.Feed(buffer.AsSpan(0, count), message =>
            {
                incoming.Add(message);
                Meter.Change(now => now with { Received = now.Received + 1 });
            });
        }
    }

    void StartThread(string name, Action work)
    {
        Meter.Change(now => now with { Threads = now.Threads + 1 });
        new Thread(Run) { Name = $"net {name}", IsBackground = true }.Start();

        void Run()
        {
            try
            {
                work();
            }
            catch (Exception failure)
            {
                Fail(failure.Message);
            }

            Meter.Change(now => now with { Threads = now.Threads - 1 });
        }
    }

    // Stopping makes the blocked socket calls fail too, which is not worth a line.
    void Fail(string reason)
    {
        if (stopped)
            return;
        Log.Error($"{SocketClint.ConnectionLostError}: {reason}");
        Disconnect();
    }
}
