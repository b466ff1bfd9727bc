using System.Net;

namespace LocalServer;

/// <summary>
/// A stand-in for the game's server. It has no thread and no clock of its own: its host polls it and tells it the
/// time, so it runs as well on a test's virtual clock as on the real one.
/// </summary>
public sealed class GameServer : IDisposable
{
    readonly Listener listener;
    readonly Store store;
    readonly Router router = new();

    /// <exception cref="ServerStartException">The address or the store cannot be used.</exception>
    public GameServer(ServerOptions options, DateTimeOffset now)
    {
        Now = now;
        listener = new(options.EndPoint);
        try
        {
            store = new(options.DataFolder, options.SyncsToDisk);
        }
        catch
        {
            listener.Dispose();
            throw;
        }

        Accounts = new(store, options.PasswordIterations);
        Players = new(store, () => Now);
        new Logins(Accounts, Players).Map(router);
        Features.Map(router);
    }

    public DateTimeOffset Now { get; private set; }

    public IPEndPoint EndPoint => listener.EndPoint;

    public IReadOnlyList<Session> Sessions => listener.Sessions;

    public AccountBook Accounts { get; }

    public Roster Players { get; }

    /// <summary>Accepts, answers at most one message of each client, and then ticks. It never waits.</summary>
    public void Poll(DateTimeOffset now)
    {
        Now = now;
        listener.Accept();
        foreach (var session in Sessions)
        {
            if (session.TakeMessage() is { } message)
                Handle(session, message);
        }

        Tick(now);
    }

    /// <summary>Rings the alarms that are due and writes what waits. Cheap enough for every frame.</summary>
    public void Tick(DateTimeOffset now)
    {
        Now = now;
        Players.RingAlarms();
        for (var i = 0; i < Sessions.Count; i++)
            Sessions[i].Flush();
    }

    /// <summary>
    /// Blocks until a <see cref="Poll"/> would find work; false if the time runs out first.
    /// </summary>
    public bool Wait(TimeSpan longest) => listener.Wait(longest);

    /// <summary>Tells every client that the server is going down.</summary>
    public void AnnounceClosing()
    {
        foreach (var session in Sessions.Where(session => session.State == SessionState.Ready))
            session.Dismiss(new CloseServer_S2C { code = (int)ErrorCodeDefine.Code_Success });
        Tick(Now);
    }

    public void Dispose()
    {
        listener.Dispose();
        store.Dispose();
    }

    void Handle(Session session, NetMsgData message)
    {
        if (session.State == SessionState.Ready)
            router.Dispatch(session, message);
        else if (session.State != SessionState.Dismissed)
            Greeting.Answer(session, message.ProtoData);
    }
}
