/*
 * Breaks the connection of a game that is already in its world and checks that client and server
 * agree once it is back. The first two tests change something on the server around the cut, so
 * that the client has to catch up on resuming. The third sends requests while a new connection is
 * still being set up.
 */
namespace Client.Tests;

/// <summary>The connection breaks, or comes back, with a message on its way.</summary>
public class LostMessageTests
{
    [Fact]
    public void AMonsterThatWasGivenUpAndACharacterWhoWasFinishedAreGoneAfterResuming()
    {
        using var game = GameDriver.InWorld(save => save.AddMonster(species: 4));
        game.Server.Change(save => save.Finish(106).Player.Monsters.Remove(save.Player.Monsters.All[1]));
        game.CutConnection();

        game.Reconnect();
        Assert.Single(game.Role.listMonsterInfo);
        Assert.Null(game.Character(106));
    }

    [Fact]
    public void AJourneyIsMadeAfterResumingAndOnlyOnce()
    {
        using var game = GameDriver.InWorld(save => save.At(2, new(47, 3, 64)));
        game.Press("UI_Game//ButtonBackBorn");
        game.Press("UI_Confirm//ButtonSure");
        game.CutConnection();
        // The server has already moved the player to map 1 while the client still stands on map 2,
        // so the answer was lost.
        Assert.Equal((1, 2), (game.Player.Role.id_map, game.Role.id_map));

        game.Reconnect();
        game.WaitForWorld();
        Assert.Equal(1, game.Map.id);

        // A second break must not replay the finished journey, which would take the client out of
        // the Game state.
        game.CutConnection();
        game.Reconnect();
        Assert.Equal(GameState.Game, game.State);
    }

    [Fact]
    public void ARequestDuringTheHandshakeDoesNotSpoilTheNewConnection()
    {
        using var game = GameDriver.InWorld();
        game.CutConnection();
        ClientModule.Instance.Connect();

        // One request per frame, so that requests fall at different stages of the handshake.
        for (var frame = 0; frame < 20; frame++)
        {
            game.Frame();
            ClientInfoModule.Instance.UpdateRolePos_C2S(game.Role.PosInfoToString());
        }
        Assert.True(SocketClint.Instance.IsRunning && !game.IsShown("UI_Connect"));
    }
}
