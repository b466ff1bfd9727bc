/*
 * Starts the game, waits for its login form, then checks that server.db exists and that each error
 * or exception line in the log contains SocketClint.AttemptError.
 */
namespace TerraceWilds.Tests;

public sealed class FirstStartTests
{
    [WindowFact]
    public void OnAnEmptyDataFolderTheGameReachesItsLoginFormThroughItsOwnServer()
    {
        using var game = new GameProcess();

        game.WaitForLoginForm();

        Assert.NotEmpty(game.Data.GetFiles("server.db"));
        Assert.All(
            game.LogText.Split('\n').Where(line => line.Contains(" Error ") || line.Contains(" Exception ")),
            line => Assert.Contains(SocketClint.AttemptError, line));
    }
}
