/*
 * Drives the arena through a test server: matching, scoring, ranking and overnight trusteeship.
 * Tests prepare a save, send requests through a client and move the host's clock by hand, since
 * matching and trusteeship depend on elapsed time. Match is the shared step, and the settlement
 * test skips the wire and calls ArenaStandings directly.
 */
namespace LocalServer.Tests;

public sealed class ArenaTests : ServerTest
{
    [Fact]
    public void MatchingTakesAFewSecondsAndEndsWhenCancelledButABattleDoesNot()
    {
        // Waiting 1.9 seconds is too short for an opponent, and the 60 seconds after the
        // cancellation show that no battle was left pending.
        var client = Join();
        Match(client, true, thenWait: 1.9);
        Assert.Equal(["ArenaMatch_S2C"], Kinds(client));
        Match(client, false, thenWait: 60);
        Assert.Equal(["ArenaMatch_S2C"], Kinds(client));

        Match(client, true, thenWait: 5);
        Assert.Equal(["ArenaMatch_S2C", "BeginFightArena_S2C"], Kinds(client));
        // Cancelling is still accepted once the battle has begun, but the battle stays.
        Assert.True(Match(client, false));
        Assert.NotNull(client.Player.Battle);
    }

    [Fact]
    public void AnEmptyTeamOrOneSpeciesTwiceIsNotMatched()
    {
        var client = Join(save => save.ArenaTeam());
        Assert.False(Match(client, true));
        Host.Change(save => save.ArenaTeam(save.AddMonster(4), save.AddMonster(4)));
        Assert.False(Match(client, true));
    }

    [Fact]
    public void OnlyTheDaysFirstBattlesBringPrizesAndTheScoreStopsAtZero()
    {
        var player = Host.Prepare(save => save.ArenaScore(4));
        var rewards = new List<List<string>>();

        // The first loss takes 4 points, not more, because the score is 4. Five wins at 30 then
        // make 150. Money comes with battles two to five, 4 times 10, and the sixth battle brings
        // score alone.
        foreach (var won in new[] { false, true, true, true, true, true })
            player.Transact(() => rewards.Add(ArenaStandings.Settle(player, won)));

        Assert.Equal(["3_-4"], rewards[0]);
        Assert.Contains("4_10", rewards[4]);
        Assert.Equal(["3_30"], rewards[5]);
        var arena = player.Arena;
        Assert.Equal((150, 150, 40, 5), (arena.score, arena.score_max, arena.money, arena.curWinNum));
    }

    [Fact]
    public void TheRoleIsRankedAmongTheTablesOpponents()
    {
        var client = Join(save => save.ArenaScore(200));

        var ranks = client.Ask<GetRankInfo_S2C>(new GetRankInfo_C2S()).listRankData.ConvertAll(
            Common.StringToRecord<ArenaRankInfo>);

        Assert.Equal(ranks.OrderByDescending(rank => rank.score), ranks);
        // With 200 points the role stands third from the bottom.
        Assert.Equal((client.RoleId, TestServer.RoleName), (ranks[^3].id_info, ranks[^3].name));
        Assert.Equal(ranks.Count, ranks.DistinctBy(rank => rank.name).Count());
    }

    [Fact]
    public void ATeamInTrusteeshipFightsOvernight()
    {
        var client = Join(save => save.StarterAt(60));
        client.Ask(new ChangeTss_C2S { isOn = true });
        Assert.Contains("isTrusteeship:1#curTrusteeshipNum:0", client.Last<GetArenaData_S2C>().strInfoData);

        Host.Advance(TimeSpan.FromDays(1));
        client.Ask(new HeartBeat_C2S());

        var arena = Common.StringToRecord<ArenaInfo>(client.Last<GetArenaData_S2C>().strInfoData);
        Assert.Equal(5, arena.curTrusteeshipNum);
        // Five wins at 30 points give the upper bound of 150, and 30 asks for the worth of at
        // least one win.
        Assert.InRange(arena.score, 30, 150);
    }

    bool Match(WireClient client, bool isSure, double thenWait = 0)
    {
        // The result tells whether the request was accepted, not whether a battle began during the
        // wait.
        var accepted = client.Ask(new ArenaMatch_C2S { isSure = isSure }).Succeeded();
        Host.Advance(thenWait);
        return accepted;
    }
}
