namespace Playtest;

/// <summary>Keeps a game before the player, however often it quits, and cuts its connection in random frames.</summary>
sealed class GameKeeper(Beginning beginning, Random random, Journal journal) : IDriverHost, IDisposable
{
    static readonly double[] FrameTimes = [1 / 60.0, 0.02, 1 / 30.0];

    GameDriver? game;

    public GameDriver Game => game ?? throw new PlayException("The game has not started");

    public string Account => beginning.Account;

    /// <summary>The counts of the running game.</summary>
    public GrowthWatch Growth { get; private set; } = new();

    public bool CutsConnection { get; set; }

    public Platform Platform { get; } = new();

    /// <summary>On average. Cuts come soonest where they hurt most: in an exchange, or in a loading.</summary>
    double SecondsToCut => SocketClint.Instance.Traffic switch
    {
        { Running: false } => double.PositiveInfinity,
        var traffic when traffic.Received - traffic.Handled > 2 || UI_Connect.Instance is { IsEnabled: true } => 0.7,
        _ => Game.State == GameState.Loading ? 15 : 150,
    };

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
        if (!CutsConnection || random.NextDouble() >= game.FrameTime / SecondsToCut)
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
