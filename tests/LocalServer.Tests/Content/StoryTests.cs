namespace LocalServer.Tests;

/// <summary>The story as a newcomer plays it, to keep the tables free of walls and of grinding.</summary>
public sealed class StoryTests
{
    const int LanternKeeper = 307;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachStarterSoonReachesAStarUpTheArenaAndTheDesert(int starter)
    {
        using var game = GameDriver.AtLogin();
        var traveller = SetOut(game, starter);

        // A third of the hour, since this player neither reads nor looks around.
        traveller.PlayUntil(() => game.Role.id_map == 2, deadline: TimeSpan.FromMinutes(20));

        Assert.True(traveller.StarUps > 0);
        Assert.True(GameModule.Instance.arenaInfo.score > 0);
        Assert.InRange(traveller.Losses, 0, 2);
    }

    [Fact]
    public void TheMainLineCanBeFinished()
    {
        using var game = GameDriver.AtLogin();
        var traveller = SetOut(game, starter: 1);

        traveller.PlayUntil(
            () => GameModule.Instance.otherInfo.IsFinishNpcId(LanternKeeper), deadline: TimeSpan.FromHours(2));
    }

    static Traveller SetOut(GameDriver game, int starter)
    {
        game.FrameTime = 0.04;
        var traveller = new Traveller(game);
        traveller.SetOut(starter);
        return traveller;
    }
}
