namespace Playtest;

/// <summary>Gets back to the world from wherever the game is, by nothing but the buttons on offer.</summary>
sealed class WayHome(GameKeeper keeper, Errands errands, Random random, Journal journal)
{
    /// <summary>Long enough to fight out a battle between two full teams.</summary>
    const double PatienceSeconds = 15 * 60;

    /// <summary>The world must stay quiet for a moment: a skill offer, say, comes with a delay.</summary>
    const double QuietSeconds = 1;

    GameDriver Game => keeper.Game;

    /// <summary>Logged in, and in the open world with nothing in the way of walking.</summary>
    bool IsHome =>
        GameController.IsWorldRunning
        && SocketClint.Instance.IsRunning
        && BlackScreenSpread.Instance.radius >= 1
        && Offer.Screens.SequenceEqual([nameof(UI_Game)]);

    public void Go()
    {
        journal.Step("head back to the world");
        for (var deadline = journal.Seconds + PatienceSeconds; !StaysHome(); Game.Wait(0.3))
        {
            if (journal.Seconds > deadline)
            {
                throw new PlayException(
                    $"No way leads back to the world\nThe state is {Game.State}. {StageDriver.DescribeScreen()}");
            }

            keeper.KeepRunning();
            if (!errands.TryToGetIn())
                PressOn();
        }
    }

    static double Promise(Offer button) => button switch
    {
        { IsExit: true } => 100,
        { Name: "ButtonSure" or "ButtonFight" or "ButtonRunAway" or "Item_FightSkill" } => 200,
        _ => 1,
    };

    bool StaysHome()
    {
        if (!IsHome)
            return false;
        Game.Wait(QuietSeconds);
        Game.Settle();
        return IsHome;
    }

    void PressOn()
    {
        var buttons = Offer.All(random).FindAll(offer => offer.IsButton && !offer.IsIn("UI_Game"));
        if (buttons is [] || (Game.State == GameState.Fighting && buttons is [{ Name: "ButtonAuto" }]))
            return;
        var button = random.Among(buttons, Promise);
        journal.Step($"press {button.Path}");
        Game.Click(button.Point);
    }
}
