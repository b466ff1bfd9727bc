/*
 * Checks what each loading waits for, how long it takes and what becomes of it when the player
 * moves or the connection changes. ScriptedGame serves maps, layers and replies by hand, so a
 * loading can be held at any point. The tests follow it through the bar's text, the requests sent
 * and the GameState.
 */
using static Client.Tests.ScriptedGame;

namespace Client.Tests;

public sealed class LoadingTests
{
    [Fact]
    public void StartUpFillsTheBarAndReachesTheLoginInTwoAndAHalfSeconds()
    {
        using var game = new ScriptedGame();
        game.Frame();
        Assert.Equal("0%", game.TextOf("UI_Loading/Slider/Text"));
        game.Wait(2.4);
        Assert.InRange(UI_Loading.Instance.curNum, 80, 100);

        game.WaitFor("UI_Login");
        Assert.Equal(2.5, Clock.Time, 0.05);
        Assert.Equal((GameState.Login, false), (game.State, game.IsShown("UI_Loading")));
    }

    [Fact]
    public void AMapLoadingWaitsForTheLastLayerOfItsOwnMap()
    {
        using var game = AtLogin();
        game.LogIn(UserState.Nomal);
        game.Wait(0.3);
        Assert.Equivalent(new { id_info = RoleId, id_map = MapId }, game.LastSent<GetMapInfo_C2S>());
        // The map has two layers and one has come, hence 50%. The messages for map 9 must not
        // count, and the four seconds show that the loading does not finish on its own.
        game.Succeed(Map(layers: 2), Layer(1), Map(layers: 1, id: 9), Layer(5, map: 9));
        game.Wait(4);
        Assert.Equal(("50%", GameState.Loading), (game.TextOf("UI_Loading/Slider/Text"), game.State));

        game.Succeed(Layer(2));
        Assert.InRange(game.WaitUntil(() => game.State == GameState.Game), 1.3, 1.52);
        Assert.False(game.IsShown("UI_Loading"));
    }

    [Fact]
    public void AMoveDuringALoadingReplacesThatLoading()
    {
        using var game = AtLogin();
        game.LogIn(UserState.Nomal);
        game.Wait(0.3);
        game.Succeed(Map(layers: 1), Layer(1));
        game.WaitUntil(() => LoadingController.Instance.loadIndex == 4);

        // The number before the underscore is the new map. The old loading had its data and was
        // close to its end, so three more seconds in Loading prove that it was dropped.
        game.Succeed(new SetRolePos_S2C { strPos = "9_4,5,4" });
        game.Wait(3);
        Assert.Equal((9, GameState.Loading), (game.LastSent<GetMapInfo_C2S>().id_map, game.State));
        game.Succeed(Map(layers: 1, id: 9), Layer(5, map: 9));
        game.WaitUntil(() => game.State == GameState.Game, timeout: 2);
    }

    [Fact]
    public void AMapLoadingAsksAgainOnANewConnection()
    {
        using var game = AtLogin();
        game.LogIn(UserState.Nomal);
        game.Reconnect();
        // The role has to be taken back before the map is asked for, so the order is checked as
        // well as the set.
        Assert.Equal(
            [typeof(Handshake), typeof(ConnectAgain_C2S), typeof(GetMapInfo_C2S)],
            game.Sent.Select(sent => sent.GetType()));
        game.ServeMap();
        Assert.Equal(GameState.Game, game.State);
    }

    [Fact]
    public void TheEditorIsEnteredWithItsMapAndResumedOnANewConnection()
    {
        using var game = InWorld();
        game.Sent.Clear();
        LoadingController.Instance.StartLoadingMakeMap(MapId);
        game.ServeMap();
        game.Reconnect();
        Assert.Equal((GameState.MakeMap, RoleId), (game.State, game.LastSent<ConnectAgain_C2S>().id_info));
    }

    [Fact]
    public void ABattleAskedForOnADeadConnectionLeadsBackToTheWorld()
    {
        using var game = InWorld();
        // The notice shows that the client has found the connection dead before the battle is
        // asked for.
        game.WaitUntil(() => game.BlockingNotice != null);
        GameModule.Instance.isWaitToFight = true;
        LoadingController.Instance.StartLoadingFight();
        // At radius 0 the screen is fully dark and at 2 it is open again. With no answer it stays
        // dark in Loading until the reconnection, which brings no battle, clears the wait and
        // returns to the world.
        Assert.Equal(0.2 + 51 * Clock.FixedStep, game.WaitUntil(() => BlackScreenSpread.Instance.radius == 0), 0.03);
        game.Wait(5);
        Assert.Equal(GameState.Loading, game.State);

        game.Reconnect();
        game.Succeed(new ConnectAgain_S2C());
        Assert.Equal((GameState.Game, false), (game.State, GameModule.Instance.isWaitToFight));
        Assert.Equal(2, BlackScreenSpread.Instance.radius);
    }
}
