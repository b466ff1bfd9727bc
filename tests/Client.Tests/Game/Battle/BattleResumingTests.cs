/*
 * Breaks battles off by a cut connection, a refused request or a lost focus, and checks that the
 * client ends up where the server stands: back in the fight, or in the world if no battle is left.
 * Each test opens its own driver with InQuietWorld, and the client's singletons are called
 * directly beside it. PlayUntil brings a battle to a wanted FightState before the test disturbs
 * it.
 */
using static Client.Tests.BattlePlays;

namespace Client.Tests;

public class BattleResumingTests
{
    const string EndedNotice = "在您暂离游戏期间，战斗已结束。";

    [Theory]
    [InlineData(FightState.Ready)]
    [InlineData(FightState.Choose)]
    [InlineData(FightState.Fighting)]
    public void ABattleResumesAfterACut(FightState during)
    {
        using var game = InQuietWorld();
        PlayUntil(game, during);
        game.CutConnection();
        // Connecting at once, and not at the heartbeat's notice, brings the battle text while that state still lasts.
        ClientModule.Instance.Connect();
        // Whichever state was cut, the battle must stand at the choice within one second, too
        // short to sit through the intro or the round again.
        game.WaitUntil(() => game.Fight.curFightState == FightState.Choose && !game.IsShown("UI_Connect"), timeout: 1);

        game.Wait(8);
        game.AssertPanelsMatchServer();
        Assert.Equal("请选择", game.TextOf("NodeDialog"));
        // The turn starts at 30 seconds, so the 8 waited above leave 22.
        Assert.Equal(22, SecondsLeft(game), 1.0);
        Assert.Equal([Vector3.One, Vector3.One], game.Fight.listFMCtrl.Select(ctrl => ctrl.Node.LocalScale));
        game.FightWatchingHealth();
    }

    [Theory]
    [InlineData(FightState.Choose)]
    [InlineData(FightState.Fighting)]
    public void AChoiceMadeOnADeadConnectionIsAskedForAgain(FightState cutDuring)
    {
        using var game = InQuietWorld();
        PlayUntil(game, cutDuring);
        game.CutConnection();
        // The client reaches its turn even without a connection, but the choice then made never
        // gets to the server. That is why the state must be Choose again after the reconnection.
        game.WaitForTurn();
        game.UseSkill();

        game.Reconnect();
        Assert.Equal(FightState.Choose, game.Fight.curFightState);
        game.FightWatchingHealth();
        game.LeaveBattle();
        game.AssertBackInWorld();
    }

    [Theory]
    [InlineData(FightState.Fighting)]
    [InlineData(FightState.Finish)]
    public void ABattleThatTheServerHasEndedLeavesNothingRunning(FightState during)
    {
        // A starter at 40 decides the battle with its first attack, so the server is done while
        // the client still plays the round or shows its end.
        using var game = InQuietWorld(save => save.StarterAt(40));
        // The first attack has to land, whatever the world has drawn before the meeting.
        Dice.Seed(1);
        game.MeetLamb();
        game.UseSkill();
        game.WaitUntil(() => game.Fight.curFightState == during);
        game.CutConnection();
        ClientModule.Instance.Connect();

        game.WaitForNotice(EndedNotice);
        // Twenty seconds with the notice open give a leftover countdown or playback time to show
        // itself.
        game.Wait(20);
        game.CloseNotice();
        game.AssertBackInWorld();
    }

    [Fact]
    public void ARefusedBattleOpensTheScreenOnTheWorldAgain()
    {
        using var game = InQuietWorld();
        game.Log.Allow("BeginFightMonster_S2C 失败");
        game.HoldKeys(0.5, Key.S);
        var place = game.AvatarPosition;
        GameController.Instance.FightMonster(id_monster: 1, level: 99, WildMonsterType.Nomal);
        game.Wait(5);
        game.AssertBackInWorld();
        Assert.Equal(place, game.AvatarPosition);

        game.Log.Allow("选择对话按钮 失败");
        ClientButtonModule.Instance.ChooseButtonByNpc_C2S(999, 0, (int)ButtonType.Block_Npc);
        LoadingController.Instance.StartLoadingFight();
        game.Wait(5);
        game.AssertBackInWorld();
    }

    /// <summary>
    /// With true the server holds a battle, which the reconnection must bring up. With false the
    /// request follows the cut, so the server knows of none and the world has to return.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReconnectionEndsTheDarkScreen(bool serverHasBegun)
    {
        using var game = InQuietWorld();
        if (serverHasBegun)
        {
            // The server begins the battle, but the client never learns of it.
            EventCenter.RemoveListener<BeginFightMonster_S2C>(
                EventListenerType.ToFightMonster, GameController.Instance.OnToFightMonster);
            GameController.Instance.FightMonster(id_monster: 4, level: 2, WildMonsterType.Nomal);
            // The server's answer has to go by unheard before the listener returns, or the client
            // would learn of the battle after all.
            game.Settle();
            EventCenter.AddListener<BeginFightMonster_S2C>(
                EventListenerType.ToFightMonster, GameController.Instance.OnToFightMonster);
        }
        game.CutConnection();
        if (!serverHasBegun)
            GameController.Instance.FightMonster(id_monster: 4, level: 2, WildMonsterType.Nomal);

        game.Reconnect();
        if (serverHasBegun)
        {
            Assert.True(game.FightWatchingHealth());
            game.LeaveBattle();
        }
        game.AssertBackInWorld();
    }

    [Fact]
    public void ABattleThatNoLoadingWaitsForIsShownAllTheSame()
    {
        using var game = InQuietWorld();
        // Calling the module directly skips GameController.FightMonster, so no loading is running
        // when the battle arrives.
        ClientFightNpcModule.Instance.BeginFightMonster_C2S(game.Role.id, id_monster: 4, id_level: 2);
        Assert.True(game.FightWatchingHealth());
    }

    [Fact]
    public void ARoundThatArrivesDuringTheIntroIsPlayedToItsEnd()
    {
        using var game = InQuietWorld();
        PlayUntil(game, FightState.Ready);
        game.Wait(3);

        // As a server does whose deadline has passed.
        var choice = new ChooseInfo();
        choice.Init(game.OwnFighter.id, game.OwnFighter.listSkillInfo[0].id, "");
        ClientFightNpcModule.Instance.ChooseFinish_C2S(game.Fight.fightInfo, game.Role.id, choice.InfoToString());

        game.WaitForTurn();
        game.AssertPanelsMatchServer();
    }

    [Fact]
    public void ABattleTextThatArrivesInTheWorldSkipsTheIntro()
    {
        using var game = InQuietWorld();
        game.MeetMoth();
        GameController.Instance.SwitchFightBack();
        ClientLoginModule.Instance.ConnectAgain_C2S();
        game.Settle();

        Assert.True(game.IsShown("NodeMenuPanel") && !game.IsShown("UI_Game"));
        game.FightWatchingHealth();
        game.LeaveBattle();
        game.AssertBackInWorld();
    }

    /// <summary>
    /// Nine seconds away leave 30 - 9 = 21; counted twice they would leave 12. After eleven the
    /// count comes from the server and stands at 30.
    /// </summary>
    [Theory]
    [InlineData(9, 21)]
    [InlineData(11, 30)]
    public void AShortAbsenceCountsOnceAndALongOneAsksTheServer(int away, int secondsLeft)
    {
        using var game = InQuietWorld();
        game.MeetMoth();
        game.Scene.SetFocus(false);
        game.Wait(away);
        game.Scene.SetFocus(true);
        game.Wait(0.3);
        Assert.Equal(secondsLeft, SecondsLeft(game), 1.0);
    }

    static int SecondsLeft(GameDriver game) => Common.StringToInt(game.TextOf("UI_Fight/TextCountDown"));

    /// <summary>
    /// Starts a battle from the world and goes only as far as the state needs: Ready waits for no
    /// turn, Choose waits for one, Fighting also uses a skill. The final check, 1.5 seconds later,
    /// proves that the state has not moved on; a state other than these three would fail there.
    /// </summary>
    static void PlayUntil(GameDriver game, FightState state)
    {
        GameController.Instance.FightMonster(id_monster: 18, level: 12, WildMonsterType.Nomal);
        game.WaitForState(GameState.Fighting);
        if (state != FightState.Ready)
            game.WaitForTurn();
        if (state == FightState.Fighting)
            game.UseSkill();
        game.Wait(1.5);
        Assert.Equal(state, game.Fight.curFightState);
    }
}
