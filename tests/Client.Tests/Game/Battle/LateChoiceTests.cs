using static Client.Tests.BattlePlays;

namespace Client.Tests;

/// <summary>
/// A window of the menu may outlive the turn it was opened in. What the player confirms there too late is not sent,
/// and the player is told so.
/// </summary>
public class LateChoiceTests
{
    const string Missed = "本回合已选择完毕";
    const string UseCard = "UI_FightChooseSealCard//ButtonUse";

    [Fact]
    public void ACardUsedAfterTheCountdownChoseIsToldOffAndTheNextRoundStillTakesIt()
    {
        using var game = InQuietWorld(save => save.Give(SealCard, 1));
        using var sent = new SentChoices();
        game.MeetMoth();
        game.Press("ButtonCatch");
        game.WaitUntil(() => game.Fight.curFightState == FightState.Fighting, timeout: 40);
        Assert.Equal(1, sent.Count);

        game.Press(UseCard);
        game.WaitForNotice(Missed, timeout: 0.5);
        game.Settle();
        Assert.False(game.IsShown("UI_FightChooseSealCard"));
        Assert.Equal((FightState.Fighting, 1, 1), (game.Fight.curFightState, sent.Count, CardsOnServer(game)));

        Assert.True(game.WaitForTurn());
        game.Press("UI_Fight/ButtonAuto");
        game.ThrowSealCard();
        game.Settle();
        Assert.Equal((2, 0), (sent.Count, CardsOnServer(game)));
        Assert.DoesNotContain(game.Notices, notice => notice.Contains(Missed));
    }

    /// <summary>
    /// A press that lands in the frame in which the countdown runs out comes before it and is taken; one a frame later
    /// finds the countdown's choice sent.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACardUsedAsTheCountdownRunsOutIsEitherThrownOrToldOff(int framesLate)
    {
        var countdown = FramesUntilTheCountdownChooses();
        using var game = InQuietWorld(save => save.Give(SealCard, 1));
        using var sent = new SentChoices();
        game.MeetMoth();
        game.Press("ButtonCatch");

        // A press takes two frames: the finger goes down in one and is lifted in the next.
        game.Frame(countdown - 2 + framesLate);
        Assert.Equal(FightState.Choose, game.Fight.curFightState);
        game.Press(UseCard);
        game.Wait(0.3);
        game.Settle();

        Assert.False(game.IsShown("UI_FightChooseSealCard"));
        Assert.Equal(1, sent.Count);
        var isThrown = framesLate == 0;
        Assert.Equal(isThrown ? 0 : 1, CardsOnServer(game));
        Assert.Equal(!isThrown, game.Notices.Exists(notice => notice.Contains(Missed)));
        Assert.Equal(!isThrown, game.Fight.isAutoChoose);
    }

    [Fact]
    public void FlightAgreedToAfterTheCountdownChoseIsToldOffAndTheNextRoundCanStillFlee()
    {
        using var game = InQuietWorld();
        using var sent = new SentChoices();
        game.MeetMoth();
        game.Press("ButtonRunAway");
        game.WaitUntil(() => game.Fight.curFightState == FightState.Fighting, timeout: 40);

        game.Confirm();
        game.WaitForNotice(Missed, timeout: 0.5);
        Assert.False(game.IsShown("UI_Confirm"));
        Assert.Equal((FightState.Fighting, 1), (game.Fight.curFightState, sent.Count));

        Assert.True(game.WaitForTurn());
        game.Press("UI_Fight/ButtonAuto");
        game.RunAway();
        Assert.False(game.WaitForTurn());
        Assert.Equal(2, sent.Count);
    }

    static int CardsOnServer(GameDriver game) => game.Player.Bag.Count(SealCard);

    /// <summary>The same play, counted up to the frame in which the countdown sends its choice.</summary>
    static int FramesUntilTheCountdownChooses()
    {
        using var game = InQuietWorld(save => save.Give(SealCard, 1));
        game.MeetMoth();
        game.Press("ButtonCatch");
        var frames = 0;
        for (; game.Fight.curFightState == FightState.Choose; frames++)
            game.Frame();
        return frames;
    }

    /// <summary>Counts the server's answers to the round choices, one for each choice that reached it.</summary>
    sealed class SentChoices : IDisposable
    {
        int count;

        public SentChoices() => Log.Written += Record;

        public int Count => Volatile.Read(ref count);

        public void Dispose() => Log.Written -= Record;

        void Record(LogEntry entry)
        {
            if (entry.Message.StartsWith("ChooseFinish_S2C", StringComparison.Ordinal))
                Interlocked.Increment(ref count);
        }
    }
}
