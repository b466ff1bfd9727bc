namespace Playtest;

/// <summary>Keeps a game before the player, however often it quits, and cuts its connection in random frames.</summary>
sealed class Table(Beginning beginning, Random random, Journal journal) : IDriverHost, IDisposable
{
    const double SecondsPerCut = 100;

    /// <summary>A client that has just connected again is at its most tender, so cuts come in clusters.</summary>
    const double SecondsPerCutWhileConnecting = 0.5;

    static readonly double[] FrameTimes = [1 / 60.0, 0.02, 1 / 30.0];

    GameDriver? game;

    public GameDriver Game => game ?? throw new PlayException("The game has not started");

    public string Account => beginning.Account;

    /// <summary>The counts of the running game.</summary>
    public GrowthWatch Growth { get; private set; } = new();

    public bool CutsConnection { get; set; }

    public Platform Platform { get; } = new();

    public void Start(int seed) => Seat(GameDriver.AtLogin(
        save => beginning.Prepare(save, random), this, new() { isTest = beginning.IsTest }, seed));

    /// <summary>Starts the game again if it has quit.</summary>
    public void KeepRunning()
    {
        if (Game.Scene.QuitRequested)
            Restart();
    }

    /// <summary>Ends the game wherever it is, and comes back to it up to three days later.</summary>
    public void Restart()
    {
        journal.Step("start the game again");
        journal.Count("restarts");
        var ended = Game;
        game = null;
        ended.Server.Advance(TimeSpan.FromHours(random.Next(72)));
        Seat(ended.Restart());
        Game.Server.Change(save => beginning.Revisit(save, random));
    }

    void IDriverHost.Draw()
    {
        if (game == null)
            return;
        journal.Observe(game);
        var secondsPerCut = UI_Connect.Instance is { IsEnabled: true } ? SecondsPerCutWhileConnecting : SecondsPerCut;
        if (!CutsConnection || !SocketClint.Instance.IsRunning || random.NextDouble() > game.FrameTime / secondsPerCut)
            return;
        journal.Step("cut the connection");
        journal.Count("cuts");
        game.CutConnection();
    }

    public void Dispose()
    {
        // Whatever was unexpected has been reported by now.
        game?.Log.Allow("");
        game?.Dispose();
    }

    void Seat(GameDriver started)
    {
        (game, Growth) = (started, new());
        game.FrameTime = random.Among(FrameTimes);
        ExpectedErrors.AllowIn(game.Log, journal);
    }
}
