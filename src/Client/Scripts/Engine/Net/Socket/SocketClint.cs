namespace Client;

/// <summary>Owns the one connection to the game server, and pumps its messages into <see cref="NetMsg"/>.</summary>
public sealed class SocketClint : TSingleton<SocketClint>, IDisposable
{
    /// <summary>How the error line of every attempt begins.</summary>
    public const string AttemptError = "地址: ";

    /// <summary>How the error line of a failed attempt begins.</summary>
    public const string ConnectFailedError = "连接失败";

    /// <summary>How the error line begins when the server closes the connection, or a read or write fails.</summary>
    public const string ConnectionLostError = "连接已断开";

    volatile Connection connection = new();

    public bool IsRunning => connection.IsRunning;

    public NetTraffic Traffic => Meter.Now;

    internal TrafficMeter Meter => connection.Meter;

    /// <summary>Starts an attempt and returns. The handshake follows by itself, or else <c>Handle_Fail</c>.</summary>
    public void Connect(string address, int port)
    {
        Log.Error($"{AttemptError}{address}, port: {port}");
        if (IsRunning)
        {
            Log.Error("停止");
            return;
        }

        connection.Stop();
        var attempt = connection = new();
        if (string.IsNullOrEmpty(address))
        {
            Log.Error("NetMgr.Connect host is null");
            return;
        }

        attempt.Open(
            address,
            port,
            connected: () => ClientLoginModule.ReqHandshake(attempt.SendMsg),
            failed: () => Dispatcher.Post(() => ReportFailure(attempt)));
    }

    /// <summary>Queues a request. False if it was dropped: no connection runs, or it is too long for a frame.</summary>
    public bool SendMsg(ProtoDefine id, ProtoMessage record) => connection.SendMsg(id, record);

    /// <summary>
    /// The per-frame pump: a message is handled one or two frames after it arrived, even when the server has closed
    /// the connection since. Nothing is handled after a pause, or once a newer attempt has begun.
    /// </summary>
    public void Update() => connection.Pump(NetMsg.DispatcherMsg);

    /// <summary>Stops the connection, or the attempt, at once, and drops the messages that wait for the pump.</summary>
    public void Pause() => connection.Stop();

    public void Disconnect() => connection.Disconnect();

    public void OnDestroy()
    {
        Disconnect();
        Pause();
    }

    /// <summary>Blocks until the latest connection's traffic meets the condition; false if it stalls before.</summary>
    public bool WaitUntil(Func<NetTraffic, bool> condition, TimeSpan patience) => Meter.WaitUntil(condition, patience);

    public override void Dispose()
    {
        OnDestroy();
        connection = new();
        base.Dispose();
    }

    void ReportFailure(Connection attempt)
    {
        if (attempt == connection)
            EventCenter.BroadCast(EventListenerType.Handle_Fail);
    }
}
