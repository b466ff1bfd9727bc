/*
 * Covers battles against a character and in the arena, from the opening message to what remains on
 * the server afterwards. Challenge and Match start a battle over the wire and wrap it in a Duel,
 * which plays it out. The tests then check prizes, dialogue, score and the team's condition.
 */
using protocol;

namespace LocalServer.Tests;

/// <summary>Battles against characters and in the arena.</summary>
public sealed class TrainedBattleTests : ServerTest
{
    /// <summary>The first character with several monsters who challenges whoever he sees.</summary>
    static readonly int Rival =
        WorldAtlas.Shipped.Characters.First(character => character.Info.canLook && character.Team.Count > 1).Info.id;

    [Fact]
    public void Beating_a_character_finishes_him_and_shows_each_prize_once()
    {
        var client = Join(save => save.StarterAt(30));
        var result = Challenge(client).PlayOut();

        Assert.True(client.Player.Other.IsFinishNpcId(Rival));
        // The bag is expected to hold exactly the listed prizes, so one that is shown twice or not
        // handed out breaks the match. Order does not matter.
        Assert.Equal(ItemModule.ListItemInfoToListString(client.Player.Bag.Stacks).Order(), result.listReward.Order());
    }

    [Fact]
    public void A_character_who_has_won_does_not_challenge_again_at_once()
    {
        var client = Join(save => save.Team(save.AddMonster(4, level: 1)));
        Assert.Equal((int)FinishType.Lose, Challenge(client).PlayOut().finishType);

        var pages = client.Ask<GetDialogInfo_S2C>(new GetDialogInfo_C2S { id_npc = Rival }).listDialogData;
        // After his victory the last page of his dialogue carries the transmit button and not a
        // challenge.
        Assert.Equal((int)ButtonType.Func_Transmit, Common.StringToRecord<DialogInfo>(pages[^1]).buttonType);
        Assert.True(client.Player.Role.HasFMCanFight());
    }

    [Fact]
    public void The_arena_is_fought_rested_from_either_seat_and_leaves_no_mark()
    {
        // With one point of health left, a full fighter in the duel proves that the arena rests
        // its own version of the monster.
        var client = Join(save => save.StarterAt(30).Starter.curHp = 1);
        var before = client.Player.Monsters.All[0].InfoToString();
        var seats = new HashSet<Team>();
        for (var wins = 1; wins <= 6; wins++)
        {
            var duel = Match(client);
            seats.Add(duel.Record.myTeam);
            Assert.Equal(duel.Own.maxHp, duel.Own.curHp);
            // PlayOut runs inside the assertion, so this line fights the battle. The win has to
            // bring 30 points, also on the sixth pass.
            Assert.Contains("3_30", duel.PlayOut().listReward);
        }
        // Six battles have to show both seats, and the monster's text must be unchanged, down to
        // its single point of health.
        Assert.Equal((2, before), (seats.Count, client.Player.Monsters.All[0].InfoToString()));
    }

    /// <summary>
    /// Fleeing costs 10 points, from 25 to 15. With a score of 0 it is refused and the battle goes
    /// on.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(25, true, 15)]
    public void Leaving_the_arena_takes_score_to_lose(int score, bool allowed, int scoreAfter)
    {
        var client = Join(save => save.ArenaScore(score));
        var duel = Match(client);
        var reply = client.Ask(duel.Request(duel.Choice(SpecialId.RunAway).InfoToString()));
        Assert.Equal(
            (allowed, allowed, scoreAfter),
            (reply.Succeeded(), client.Player.Battle == null, client.Player.Arena.score));
    }

    static Duel Challenge(WireClient client)
    {
        client.Send(new ChooseButtonByNpc_C2S { id_npc = Rival, buttonType = (int)ButtonType.Block_Npc });
        return new(client, client.Last<BeginFightNpc_S2C>().strFightInfoData);
    }

    Duel Match(WireClient client)
    {
        client.Send(new ArenaMatch_C2S { isSure = true });
        // Ten seconds are more than matching takes, so the battle has begun when its message is
        // read.
        Host.Advance(10);
        return new(client, client.Last<BeginFightArena_S2C>().strFightInfoData);
    }
}
