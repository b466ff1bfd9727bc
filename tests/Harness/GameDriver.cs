using LocalServer;

namespace Harness;

/// <summary>
/// The whole game and its server in one process, on one virtual clock, over a real loopback connection. What a frame
/// sends is answered before the next frame, so a play runs the same every time.
/// </summary>
public sealed partial class GameDriver : StageDriver
{
    readonly IDriverHost? host;
    readonly GameSettings settings;
    bool ownsServer = true;

    GameDriver(IDriverHost? host, GameSettings? settings, int seed, Platform? platform, TestServer? server = null)
        : base(host, seed, platform, server?.Now)
    {
        (this.host, this.settings) = (host, settings ?? new());
        Server = server ?? new(seed);
        Log.Allow(SocketClint.AttemptError);
        Log.Allow(NetUtilcs.SplitHeaderError);
        Log.Allow(UI_Game.TouchReport);
        GameEntry.Load(this.settings.WithPort(Server.EndPoint.Port));
    }

    public TestServer Server { get; }

    /// <summary>The server's view of the role.</summary>
    public Player Player => Server.PlayerOf();

    /// <summary>The client's view of the role.</summary>
    public RoleInfo Role => GameModule.Instance.roleInfo;

    public GameState State => Scene.TryFirst<GameModule>()?.curGameState ?? GameState.Loading;

    /// <summary>
    /// The game before its first frame. The server holds one prepared account: see <see cref="Save"/>.
    /// </summary>
    public static GameDriver AtStart(
        Action<Save>? prepare = null, IDriverHost? host = null, GameSettings? settings = null,
        int seed = 1, Platform? platform = null) =>
        new GameDriver(host, settings, seed, platform).Having(game => game.Server.Prepare(prepare));

    /// <summary>The game showing its login form.</summary>
    public static GameDriver AtLogin(
        Action<Save>? prepare = null, IDriverHost? host = null, GameSettings? settings = null,
        int seed = 1, Platform? platform = null) =>
        AtStart(prepare, host, settings, seed, platform).Having(game => game.WaitForLoginForm());

    /// <summary>The game once the prepared account has logged in and its map has loaded.</summary>
    public static GameDriver InWorld(
        Action<Save>? prepare = null, IDriverHost? host = null, GameSettings? settings = null,
        int seed = 1, Platform? platform = null) =>
        AtLogin(prepare, host, settings, seed, platform).Having(game => game.EnterWorld());

    /// <summary>
    /// Ends this driver and starts game and server anew, on the same store and preferences, up to the login form.
    /// </summary>
    public GameDriver Restart()
    {
        var platform = Scene.Platform;
        ownsServer = false;
        Dispose();
        Server.Restart();
        return new GameDriver(host, settings, seed: 2, platform, Server).Having(game => game.WaitForLoginForm());
    }

    /// <summary>Changes the save on the server, and plays until the client has handled the pushes.</summary>
    public void Change(Action<Save> change)
    {
        Server.Change(change);
        Settle();
    }

    /// <summary>Lets a long time pass in one frame, as when the computer sleeps.</summary>
    public void Skip(TimeSpan time)
    {
        var usual = FrameTime;
        FrameTime = time.TotalSeconds;
        Frame();
        FrameTime = usual;
    }

    protected override void AfterScene()
    {
        if (ownsServer)
            Server.Dispose();
        ownsServer = false;
    }

    /// <summary>A driver that fails on its way is not handed to anyone who could dispose it.</summary>
    GameDriver Having(Action<GameDriver> step)
    {
        try
        {
            step(this);
            return this;
        }
        catch
        {
            Log.Allow("");
            Dispose();
            throw;
        }
    }
}
