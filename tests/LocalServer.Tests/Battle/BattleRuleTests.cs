/*
 * Checks the battle rules one at a time on tiny substituted tables, without a server. Begin builds
 * both teams from short texts, starts the Battle and hands its description to a Spectator. Play
 * then asserts that a choice is allowed, plays it and lets the Spectator replay the answer, so
 * many checks read what a client would see. The battle and client fields belong to the running
 * test, and Begin has to fill them before Play is called.
 */
namespace LocalServer.Tests;

public sealed class BattleRuleTests : IDisposable
{
    const int Role = 7, Plain = 1, Ghost = 2;
    const int Poke = 10002, Wail = 10003, Card = 101, Tea = 51, Bell = 61;

    static readonly DateTime Now = new(2027, 3, 10, 10, 0, 0);

    readonly LogWatch log = new();

    /// <summary>
    /// Both species have equal race values, so level, health and status make the difference between
    /// fighters. Ghost's nature takes factor 0 from Poke, which leaves its nature at the default 0,
    /// while Plain takes factor 1.
    /// </summary>
    readonly IDisposable tables = JsonModule.Substitute(new()
    {
        listMonsterInfoJson =
        [
            new() { id = Plain, nature = "0", raceInfo = "50_50_50_50_50_50" },
            new() { id = Ghost, nature = "1", raceInfo = "50_50_50_50_50_50" },
        ],
        listNatureInfoJson = [new() { id = 0, listDefPer = "1" }, new() { id = 1, listDefPer = "0" }],
        listCharacterInfoJson = [new() { id = 1, index_up = -1, index_down = -1 }],
        listSkillInfoJson =
        [
            new() { id = Poke, attType = 1, attPer = 1, pro = 100 },
            new() { id = Wail, attType = 3, pro = -1, abState = (int)MonsterAbState.Sleep, abPro = 100 },
        ],
        listItemInfoJson =
        [
            new() { id = Card, itemType = 100, value = 100 },
            new() { id = Tea, itemType = 42, value = 10 },
            new() { id = Bell, itemType = 43, value = 10 },
        ],
    });

    Battle battle = null!;
    Spectator client = null!;

    /// <summary>
    /// The test framework builds a new instance for each case, so each case starts from the same
    /// dice sequence.
    /// </summary>
    public BattleRuleTests() => Dice.Seed(1);

    public void Dispose()
    {
        tables.Dispose();
        SceneLocals.ReleaseAll();
        log.Dispose();
    }

    /// <summary>
    /// A choice reads monster|code|argument. Code 0 is a catch with a card, 1 a switch to a team
    /// member, a skill goes by its own id, and a remedy by its item id with the monster it is meant
    /// for. So 1|51|3 is refused because monster 3 has fainted, while 1|61|3 passes because item 61
    /// works on a fainted one.
    /// </summary>
    [Theory]
    [InlineData(FightType.WildMonster, "1|10002|", true)]
    [InlineData(FightType.WildMonster, "2|10002|", false)] // not on the field
    [InlineData(FightType.WildMonster, "1|10003|", false)] // not its skill
    [InlineData(FightType.WildMonster, "1|1|2", true)]
    [InlineData(FightType.WildMonster, "1|1|1", false)]
    [InlineData(FightType.WildMonster, "1|1|3", false)] // fainted
    [InlineData(FightType.WildMonster, "1|1|-2", false)] // the opponent's
    [InlineData(FightType.WildMonster, "1|0|101", true)]
    [InlineData(FightType.WildMonster, "1|0|51", false)]
    [InlineData(FightType.WildMonster, "1|0|", false)]
    [InlineData(FightType.Npc, "1|0|101", false)]
    [InlineData(FightType.Npc, "1|3|", false)]
    [InlineData(FightType.Arena, "1|3|", true)]
    [InlineData(FightType.Npc, "1|51|2", true)]
    [InlineData(FightType.Npc, "1|51|3", false)]
    [InlineData(FightType.Npc, "1|61|3", true)]
    [InlineData(FightType.Npc, "1|101|1", false)]
    [InlineData(FightType.Npc, "1|4|", false)]
    [InlineData(FightType.Npc, "1|11|1", false)]
    [InlineData(FightType.Npc, "1|-1|1", false)]
    public void Only_a_lawful_choice_is_allowed(FightType type, string text, bool allowed)
    {
        // Own monsters get ids 1 to 3, the third with no health, and the opponent's get -1 and -2.
        Begin(["level:10", "level:10", "curHp:0"], ["level:10", "level:10"], type);
        var choice = new ChooseInfo();
        choice.StringToInfo(text);
        Assert.Equal(allowed, battle.Allows(choice));
    }

    /// <summary>
    /// One level more is enough to act first, but status 4 slows the level 11 monster enough to
    /// fall behind level 10. The expected value is the id of the first actor: 1 for the own
    /// monster, -1 for the opponent's.
    /// </summary>
    [Theory]
    [InlineData("level:11", 1)]
    [InlineData("level:9", -1)]
    [InlineData("level:11#listAbState:4,1", -1)]
    public void The_faster_monster_acts_first(string own, int first)
    {
        Begin([own], ["level:10"]);
        Assert.Equal(first, Play(client.Choice(Poke))[0].idMonster);
    }

    [Fact]
    public void A_switch_goes_first_and_the_newcomer_takes_the_hit()
    {
        // The own monster is level 1 and would lose a race against level 10, so the switch coming
        // first cannot be due to speed.
        Begin(["level:1", "level:5"], ["level:10"]);
        Assert.Equal([1, Poke], Play(client.Choice(SpecialId.SwitchMonster, 2)).Select(action => action.idChoose));
        Assert.Equal(2, client.Own.id);
        Assert.True(client.Own.curHp < client.Own.maxHp);
    }

    /// <summary>
    /// In the first row the own monster faints, in the second the opponent's. In the third the own
    /// blow fells the opponent and poison then takes the attacker's last point, so both sides bring
    /// in their second monster.
    /// </summary>
    [Theory]
    [InlineData("curHp:1", "level:20", SpecialId.SwitchMonster, 2, -1)]
    [InlineData("level:20", "curHp:1", SpecialId.Wait, 1, -2)]
    [InlineData("curHp:1#listAbState:1,1#level:20", "curHp:1", SpecialId.SwitchMonster, 2, -2)]
    public void After_a_faint_only_the_replacement_is_played(
        string own, string enemy, SpecialId answer, int ownId, int enemyId)
    {
        Begin([own, "level:10"], [enemy, "level:10"]);
        Play(client.Choice(Poke));
        Assert.Equal(FightState.ChooseSwitchMonster, client.Record.serverFightState);
        // A skill is refused during the replacement, and waiting is allowed just when the own
        // monster still stands.
        Assert.False(battle.Allows(client.Choice(Poke)));
        Assert.Equal(answer == SpecialId.Wait, battle.Allows(client.Choice(SpecialId.Wait)));

        Assert.All(
            Play(client.Choice(answer, 2)), action => Assert.Equal((int)SpecialId.SwitchMonster, action.idChoose));
        // The faint and the replacement together move the counter on to round 2, so the
        // replacement does not cost a round.
        Assert.Equal(
            (ownId, enemyId, FightState.Choose, 2),
            (client.Own.id, client.Enemy.id, client.Record.serverFightState, client.Record.curRound));
    }

    /// <summary>
    /// A success leaves one action in the round because the opponent no longer answers. A failed
    /// catch uses up the turn, so two actions are recorded and there is no outcome yet.
    /// </summary>
    [Theory]
    [InlineData("level:11", SpecialId.Catch, FinishType.catchMonster, 1)]
    [InlineData("level:10", SpecialId.Catch, null, 2)] // only a lower level can be caught
    [InlineData("level:11", SpecialId.RunAway, FinishType.runAway, 1)]
    public void A_catch_or_a_flight_that_works_ends_the_round(
        string own, SpecialId code, FinishType? outcome, int actions)
    {
        Begin([own], ["level:10"], FightType.WildMonster);
        // The tuple is evaluated from left to right, so the round is played before Outcome is
        // read.
        Assert.Equal((actions, outcome), (Play(client.Choice(code, Card)).Count, battle.Outcome));
    }

    /// <summary>
    /// Each text is a status id and its count. With a count of 2 the monster misses rounds one and
    /// two and acts in the third, which is index 2.
    /// </summary>
    [Theory]
    [InlineData("5,2", 2)]
    [InlineData("6,2", 2)]
    public void Sleep_and_frost_cost_their_turns_and_pass(string status, int lostTurns)
    {
        Begin([$"level:20#listAbState:{status}"], ["level:10"]);
        // The query is lazy: the four rounds are played when ToList runs in the first assertion,
        // and the status check after it depends on that. Enumerating it a second time would play
        // four more rounds.
        var acted = Enumerable.Range(0, 4)
            .Select(_ => Play(client.Choice(Poke)).Exists(one => one is { idMonster: 1, idChoose: Poke }));
        Assert.Equal(lostTurns, acted.ToList().IndexOf(true));
        Assert.Empty(client.Own.listAbState);
    }

    [Fact]
    public void A_remedy_costs_the_turn_and_shows_in_the_rounds_record()
    {
        // The opponent's status 5 with count 9 keeps it from striking, so the health after the
        // remedy is exact: 5 plus the item's value of 10 makes 15.
        Begin(["curHp:5"], [$"id_monster:{Plain}#listAbState:5,9"]);
        Assert.DoesNotContain(Play(client.Choice(Tea, 1)), action => action.idMonster == 1);
        // The Spectator replays no action for a remedy, so the new health has to arrive with the
        // round's own data.
        Assert.Equal(15, client.Own.curHp);
    }

    [Fact]
    public void The_last_blow_wins_before_poison_can_answer()
    {
        // The own monster has one point left and is poisoned, so a poison tick after the winning
        // blow would kill it. The battle has to end before that tick.
        Begin(["level:20#curHp:1#listAbState:1,1", "level:5", "curHp:0"], ["level:9#curHp:1"], FightType.WildMonster);
        Play(client.Choice(Poke));
        Assert.Equal((FinishType.win_one, 1), (battle.Outcome, client.Own.curHp));
        // The fighter earns 800, the benched monster half of it, and the fainted third monster is
        // not listed.
        Assert.Equal([(1, 800), (2, 400)], battle.ExperienceEarned());
    }

    [Fact]
    public void Monsters_that_cannot_hurt_each_other_do_not_trap_the_player()
    {
        // Poke has no effect on a Ghost, and the opponent knows just Wail, which does no damage,
        // so neither side can ever fall.
        Begin([$"id_monster:{Ghost}"], [$"id_monster:{Ghost}#id_skills:{Wail}"]);
        // Play asserts that the choice is allowed, so the battle has to stay open through the last
        // pass. It is that final round that turns it into a loss.
        for (var round = 0; round < Battle.LastRound; round++)
            Play(client.Choice(Poke));
        Assert.Equal(FinishType.Lose, battle.Outcome);
    }

    [Fact]
    public void The_deadline_leaves_the_whole_choice_after_the_playback()
    {
        Begin(["level:10"], ["level:10"]);
        // The bounds are 30 seconds for choosing plus time for what the client shows first: 15
        // seconds at the opening, 20 after a round with two attacks.
        Assert.True(DateTime.Parse(client.Record.endChooseTime) >= Now.AddSeconds(30 + 15));
        Play(client.Choice(Poke));
        Assert.True(DateTime.Parse(client.Record.endChooseTime) >= Now.AddSeconds(30 + 20));
    }

    /// <summary>Each text overrides keys of a plain monster. Own ids count from 1, the opponent's from -1.</summary>
    void Begin(string[] own, string[] enemy, FightType type = FightType.Npc)
    {
        // The given text comes after the defaults, so its keys override them. The sign keeps the
        // two sides' ids apart: slot 1 gives 2 for the player and -2 for the opponent.
        static List<FightMonsterInfo> TeamOf(string[] texts, int sign) =>
        [
            .. texts.Select((text, slot) => new FightMonsterInfo(
                Common.StringToRecord<MonsterInfo>(
                    $"id:{sign * (slot + 1)}#id_monster:{Plain}#level:10#curHp:-1#id_skills:{Poke}#{text}"),
                slot)),
        ];

        battle = Battle.Begin(
            1, type, BattleSide.Muster(Role, "", TeamOf(own, 1), Team.Team_1),
            BattleSide.Muster(-1, "", TeamOf(enemy, -1), Team.Team_2));
        client = new(battle.Describe(Now), Role);
    }

    /// <summary>
    /// Returns the actions of the round just played, after the Spectator has applied them.
    /// </summary>
    List<OneMonsterRoundInfo> Play(ChooseInfo choice)
    {
        Assert.True(battle.Allows(choice));
        client.Watch(battle.Play(choice, Now));
        return client.Record.listRoundInfo;
    }
}
