using static Stage.InputEvent;

namespace Playtest;

/// <summary>What takes more than one move, and would hardly ever come about by chance.</summary>
sealed class Errands(GameKeeper keeper, Random random, Journal journal)
{
    GameDriver Game => keeper.Game;

    /// <summary>Fills in and sends the login form or the new role's form. False if neither is within reach.</summary>
    public bool TryToGetIn()
    {
        if (Game.State != GameState.Login)
            return false;
        if (CanPress("UI_Login/Panel/ButtonLogin"))
        {
            // An account that is there already is refused, as it should be.
            if (keeper.Account != TestServer.Account && random.OneIn(2))
                Attempt("register", Register);
            else
                Attempt("log in", () => Game.LogIn(keeper.Account));
            return true;
        }

        if (!CanPress("UI_CreateRole//ButtonSure"))
            return false;
        Attempt("name the role", () =>
        {
            Game.Type("UI_CreateRole//UserName", $"叠{random.Next(10_000)}");
            Game.Press("UI_CreateRole//ButtonSure");
        });
        return true;
    }

    /// <summary>Walks to a character, a gate or a wild monster, or goes into the arena or the editor.</summary>
    public void GoSomewhere()
    {
        var map = GameMapController.Instance;
        switch (random.Next(10))
        {
            case < 4 when Nearby(map.listNpcCtrl) is { npcInfo.id: var character }:
                Attempt($"walk to character {character}", () => Game.TryTalkTo(character));
                break;
            case 4 when Nearby(map.listTraCtrl) is { traInfo.id: var gate }:
                Attempt($"walk through gate {gate}", () => Game.TryWalkThroughGate(gate));
                break;
            case 5 or 6:
                Attempt("walk to a wild monster", Game.MeetWildMonster);
                break;
            case 7:
                Attempt("ask for a match", AskForMatch);
                break;
            case > 7 when Common.isTest:
                Attempt("open the editor", Game.OpenEditor);
                break;
        }
    }

    /// <summary>Leaves the game for a moment, or for so long that the computer falls asleep.</summary>
    public void Minimise()
    {
        var (seconds, hoursAsleep) = (random.Next(1, 20), random.OneIn(4) ? random.Next(1, 30) : 0);
        journal.Step($"minimise the window for {seconds} s and {hoursAsleep} h");
        Game.Scene.SetFocus(false);
        Game.Wait(seconds);
        if (hoursAsleep > 0)
            Game.Skip(TimeSpan.FromHours(hoursAsleep));
        Game.Scene.SetFocus(true);
    }

    public void CrashServer()
    {
        journal.Step("stop the server and start it again");
        Game.StopServer();
        Game.Wait(random.Next(20));
        Game.Server.Start();
    }

    void AskForMatch()
    {
        Game.Press("UI_Game//ButtonArena");
        Game.Press("UI_Arena//PageMenu/0");
        Game.Press("UI_Arena//ButtonFight");
    }

    void Register()
    {
        Game.Press("UI_Login/Panel/ButtonRegister");
        Game.Type("UI_Register/Panel/UserAccount", keeper.Account);
        Game.Type("UI_Register/Panel/UserPassword", TestServer.Password);
        Game.Type("UI_Register/Panel/UserPassword2", TestServer.Password);
        Game.Press("UI_Register/Panel/ButtonRegister");
    }

    bool CanPress(string path) => Game.FindAll(path).Any(StageDriver.CanPress);

    T? Nearby<T>(IEnumerable<T> all) where T : Component =>
        all.MinBy(one => (3 + Vector3.Distance(one.Node.Position, Game.AvatarPosition)) * (0.1 + random.NextDouble()));

    // The way may be barred, or a notice may come between. What counts is that the game stays sound.
    void Attempt(string errand, Action run)
    {
        journal.Step(errand);
        try
        {
            run();
        }
        catch (PlayException obstacle)
        {
            Game.Log.ThrowIfUnexpected();
            journal.Step($"give up: {obstacle.Message}");
            Game.Send(new PointerUp(Vector2.Zero));
        }
    }
}
