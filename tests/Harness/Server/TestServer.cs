using System.Net;
using LocalServer;

namespace Harness;

/// <summary>
/// The local server in this process: on a free port, a throw-away store and a clock that the test moves.
/// </summary>
public sealed class TestServer : IDisposable
{
    public const string Account = "tester";
    public const string Password = "secret1";
    public const string RoleName = "小叠";

    /// <summary>How long bytes may take to cross the loopback before something counts as broken.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("terrace-wilds-");
    GameServer? running;

    public TestServer(int seed = 1)
    {
        Dice.Seed(seed);
        Now = StageDriver.StartTime;
        Start();
    }

    public GameServer Server => running ?? throw new PlayException("The server is stopped.");

    public bool IsRunning => running != null;

    /// <summary>Stays the same when the server is started again.</summary>
    public IPEndPoint EndPoint { get; private set; } = new(IPAddress.Loopback, 0);

    public string DataFolder => folder.FullName;

    public DateTimeOffset Now { get; private set; }

    public void Start()
    {
        running = new(new(DataFolder, EndPoint) { PasswordIterations = 1, SyncsToDisk = false }, Now);
        EndPoint = running.EndPoint;
    }

    /// <summary>Ends the server without a word to its clients.</summary>
    public void Stop()
    {
        running?.Dispose();
        running = null;
    }

    /// <summary>A new server on the same store and port.</summary>
    public void Restart()
    {
        Stop();
        Start();
    }

    public void Advance(double seconds) => Advance(TimeSpan.FromSeconds(seconds));

    public void Advance(TimeSpan time)
    {
        Now += time;
        running?.Tick(Now);
    }

    /// <summary>
    /// Makes an account whose role has its starter and has done the guide, and then applies the changes.
    /// </summary>
    public Player Prepare(Action<Save>? prepare = null, string account = Account)
    {
        Server.Accounts.Register(account, Password);
        var player = PlayerOf(account);
        player.Transact(() =>
        {
            RoleCreation.Create(player, account == Account ? RoleName : account, RoleCreation.Starters[0]);
            player.Bag.Stacks.Clear();
            var save = new Save(player).GuideAt(Guide.Steps);
            prepare?.Invoke(save);
        });
        return player;
    }

    /// <summary>The server's view of an account's role. A restart makes a new one.</summary>
    public Player PlayerOf(string account = Account, string password = Password) =>
        Server.Players.Get(Server.Accounts.Authenticate(account, password));

    /// <summary>Changes a save while the server runs. A connected client is pushed what differs.</summary>
    public void Change(Action<Save> change, string account = Account)
    {
        var player = PlayerOf(account);
        player.Transact(() => change(new(player)));
        Server.Tick(Now);
    }

    /// <summary>A client that has shaken hands.</summary>
    public WireClient Connect()
    {
        var client = new WireClient(EndPoint, this);
        client.ShakeHands();
        return client;
    }

    /// <summary>A client that has logged in to a freshly prepared save.</summary>
    public WireClient Join(Action<Save>? prepare = null, string account = Account)
    {
        Prepare(prepare, account);
        var client = Connect();
        client.LogIn(account);
        return client;
    }

    /// <summary>
    /// The server's end of the connection that has this port at the client's end, until it is forgotten.
    /// </summary>
    public Session? SessionOf(int clientPort) =>
        running?.Sessions.LastOrDefault(session => session.RemotePort == clientPort);

    /// <summary>Polls the server until the condition holds. It waits only for bytes that are on their way.</summary>
    public void ServeUntil(Func<bool> condition)
    {
        while (!condition())
        {
            if (!Server.Wait(Patience))
                throw new PlayException("The server has waited in vain for the client's bytes.");
            Server.Poll(Now);
        }
    }

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
    }
}
