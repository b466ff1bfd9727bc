using LocalServer;

namespace Harness;

// Keeps the client's socket threads and the server in step with the frames.
public sealed partial class GameDriver
{
    Session? session;

    static SocketClint Socket => SocketClint.Instance;

    /// <summary>Plays until the client has handled everything that was on its way, and whatever that set off.</summary>
    public void Settle()
    {
        Exchange();
        while (Socket.Traffic is { Running: true } traffic && traffic.Handled < traffic.Received)
            Frame();
    }

    /// <summary>Drops the connection without a word. The client learns of it from its heartbeat.</summary>
    public void CutConnection()
    {
        Log.Allow(SocketClint.ConnectionLostError);
        session?.Close();
        Exchange();
    }

    /// <summary>
    /// Ends the server as a crash would. <c>Server.Start()</c> brings a new one up on the same store.
    /// </summary>
    public void StopServer()
    {
        CutConnection();
        Log.Allow(SocketClint.ConnectFailedError);
        Server.Stop();
    }

    /// <summary>Waits for the notice of the lost connection, closes it, and plays until the role is resumed.</summary>
    public void Reconnect()
    {
        WaitForNotice("与服务器连接中断", timeout: 30);
        CloseNotice();
        Settle();
    }

    protected override void AfterFrame()
    {
        Server.Advance(Clock.Now - Server.Now);
        Exchange();
    }

    static void Await(Func<NetTraffic, bool> condition)
    {
        if (!Socket.WaitUntil(condition, TestServer.Patience))
            throw new PlayException($"The connection has stalled at {Socket.Traffic}");
    }

    // Both ends count their frames, so a frame in which nothing was sent waits for nothing and touches no socket.
    void Exchange()
    {
        Await(traffic => traffic.Flushed);
        if (Socket.Traffic is not { Running: true } sent)
            return;

        if (session?.RemotePort != sent.LocalPort)
        {
            Server.ServeUntil(() => Server.SessionOf(sent.LocalPort) is { IsOpen: true });
            session = Server.SessionOf(sent.LocalPort);
        }

        var far = session!;
        Server.ServeUntil(() => !far.IsOpen || (far.FramesRead == sent.Written && !far.HasBacklog));
        Await(traffic => !traffic.Running || (far.IsOpen && traffic.Received == far.FramesSent));
    }
}
