/*
 * Plays many full battles with seeded dice to test what single rules cannot show. One test
 * compares the server's record with a Spectator's after each step of random arena battles, and the
 * other measures how reliably the starters survive their first wild battles. Own and RandomTeam
 * build the fighters, RandomChoice or the automatic choice drives them, and Condition reduces a
 * record to comparable text.
 */
namespace LocalServer.Tests;

/// <summary>Whole battles on the game's own tables.</summary>
public sealed class BattleSimulationTests : IDisposable
{
    const int Role = 7;

    readonly LogWatch log = new();

    public void Dispose()
    {
        SceneLocals.ReleaseAll();
        log.Dispose();
    }

    [Fact]
    public void Whatever_is_chosen_the_client_sees_what_the_server_holds()
    {
        Dice.Seed(1);
        var statusesSeen = new HashSet<int>();
        for (var run = 0; run < 200; run++)
        {
            // The player's seat alternates, so mistakes that show from one side alone are caught
            // too.
            var (seat, otherSeat) = run % 2 == 0 ? (Team.Team_1, Team.Team_2) : (Team.Team_2, Team.Team_1);
            var battle = Battle.Begin(
                run, FightType.Arena, Own(RandomTeam(), seat),
                Opponents.Trained("", RandomTeam(), MonsterRandomAttrType.Npc, otherSeat));
            var client = new Spectator(battle.Describe(default), Role);
            while (!client.IsOver)
            {
                // The battle is rebuilt from its own text before each choice, so state that the
                // text fails to carry shows up as a difference between server and client.
                battle = Battle.Resume(battle.Record.InfoToString());
                var choice = RandomChoice(client);
                Assert.True(battle.Allows(choice));
                client.Watch(battle.Play(choice, default));
                Assert.Equal(Condition(battle.Record), Condition(client.Record));
                statusesSeen.UnionWith(client.Own.listAbState.Select(status => status.id));
            }
        }
        // Guards the test's reach: if the random battles stopped inflicting one of the seven
        // statuses on the player's fighter, the comparison above would no longer cover it.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], statusesSeen.Order());
    }

    [Fact]
    public void Every_starter_wins_its_first_three_wild_battles_without_a_rest()
    {
        Dice.Seed(1);
        // The first two monster groups supply the opponents, each entry holding a species and a
        // level.
        var wilds = Rows.Tables.listMonsterGroupInfoJson.Take(2)
            .SelectMany(group => Common.StringToEntries(group.listMonsterData))
            .ToList();
        foreach (var species in Rows.Starters)
        {
            var unbeaten = Enumerable.Range(0, 200).Count(_ =>
            {
                var starter = Own([new(species, Level: 5, Star: 4)], Team.Team_1).listFightingFMInfo[0].monsterInfo;
                // The same starter goes through the three battles and keeps its wounds and
                // experience. All stops at the first battle that is not won.
                return Enumerable.Range(0, 3).All(_ => Wins(starter, Common.DrawFrom([.. wilds])));
            });
            // At least 99 percent of the runs have to succeed, which leaves room for two unlucky
            // ones in 200.
            Assert.True(unbeaten >= 198, $"starter {species} came through only {unbeaten} of 200 times");
        }
    }

    static bool Wins(MonsterInfo monster, List<int> wild)
    {
        var own = BattleSide.Muster(Role, "", [new(monster, 0)], Team.Team_1);
        var battle = Battle.Begin(1, FightType.WildMonster, own, Opponents.Wild(wild[0], wild[1]));
        var client = new Spectator(battle.Describe(default), Role);
        while (!client.IsOver)
            client.Watch(battle.Play(client.AutoChoice(), default));
        // The condition after the battle is taken over first and the experience added on top, so
        // the next battle starts from both.
        monster.SycnMonsterInfo(battle.Player.Monster);
        monster.AddExp(battle.ExperienceEarned().Sum(share => share.Exp));
        return battle.Outcome == FinishType.win_one;
    }

    static FightUserInfo Own(List<TeamEntry> entries, Team seat)
    {
        var team = entries.Select((entry, slot) =>
        {
            var monster = new MonsterInfo();
            monster.Init(slot + 1, entry.Species, Role, entry.Level, entry.Star, MonsterRandomAttrType.CreateRole);
            return new FightMonsterInfo(monster, slot);
        });
        return BattleSide.Muster(Role, "", [.. team], seat);
    }

    static List<TeamEntry> RandomTeam() =>
    [
        .. Enumerable.Range(0, Dice.Range(1, 4))
            .Select(
                _ => new TeamEntry(Common.DrawFrom([.. Rows.Tables.listMonsterInfoJson]).id, Dice.Range(20, 35), 5)),
    ];

    static ChooseInfo RandomChoice(Spectator client)
    {
        // Outside the normal choice the sole question is a replacement or a wait, which the
        // automatic choice answers.
        if (client.Record.serverFightState != FightState.Choose)
            return client.AutoChoice();
        // A switch needs a waiting team member and a roll of 0. Otherwise a random usable skill is
        // taken, so most turns are attacks.
        return client.Record.myFUInfo!.listFightingFMInfo.Find(member => member.IsWaitToFight()) is { } bench
            && Dice.Range(0, 6) == 0
            ? client.Choice(SpecialId.SwitchMonster, bench.monsterInfo.id)
            : client.Choice(Common.DrawFrom(client.Own.GetCanUseSkillInfo()).id);
    }

    /// <summary>
    /// Compares field position, health and status ids. The remaining count of a status is left out,
    /// so a difference there does not fail the test.
    /// </summary>
    static List<string> Condition(ClientFightInfo record) =>
    [
        .. record.listFightUserInfo.SelectMany(user => user.listFightingFMInfo).Select(fighter =>
            $"{fighter.id_fightPos} {fighter.monsterInfo.curHp} "
            + string.Concat(fighter.monsterInfo.listAbState.Select(status => status.id))),
    ];
}
