/*
 * Plays battles through to each way they can end here, by win, defeat, catch or flight, and checks
 * the result screen and the return to the world. Most tests prepare a save whose team makes the
 * outcome likely, fight with the shared helpers, then call LeaveBattle before AssertBackInWorld,
 * which expects the battle's panels and fighters to be gone. FightWatchingHealth also compares the
 * panels with the server at each turn and returns whether the battle was won.
 */
using static Client.Tests.BattlePlays;

namespace Client.Tests;

public class BattleEndingTests
{
    [Fact]
    public void AWinShowsItsRewardsAndLeadsBackToWhereTheAvatarStood()
    {
        using var game = InQuietWorld(save => save.At(1, new(61, 9, 74)));
        game.MeetWildMonster();
        // Taken at the meeting, not from the save, because this is the place and view that the
        // return is measured against.
        var (place, view) = (game.AvatarPosition, GameController.Instance.mainCamera.Euler);

        Assert.True(game.FightWatchingHealth());
        Assert.Contains("金币", game.TextsIn("UI_Finish/Panel/NodeRewards"));
        Assert.StartsWith("今日野生精灵战斗奖励(1/", game.TextOf("UI_Finish/Panel/TextCount"));

        game.LeaveBattle();
        game.AssertBackInWorld();
        Assert.Equal(0, Vector3.Distance(place, game.AvatarPosition), 0.01);
        Assert.Equal(view.Y, GameController.Instance.mainCamera.Euler.Y, 0.1);
    }

    [Fact]
    public void AFaintAsksForAReplacementAndTheLastOneLoses()
    {
        using var game = InQuietWorld(save => save.Team(save.AddMonster(4, 1), save.AddMonster(7, 1)));
        game.MeetMoth();
        // Attacks for as long as the player is given a turn. The loop ends when the level 1
        // fighter faints, since the fight then asks for a replacement instead of returning to
        // Choose.
        for (; game.Fight.curFightState == FightState.Choose; game.WaitForTurn())
            game.UseSkill();

        // A replacement for a fainted fighter is compulsory, so the panel offers no way back.
        Assert.False(game.IsShown("UI_FightSwitchMonster/ButtonBack"));
        game.SwitchMonster();
        // The only line is the one that sends the new fighter out: a fainted one is not recalled,
        // unlike in a voluntary switch, and the opponent gets no attack.
        Assert.Equal(["我方派出纸鸢雀"], game.WatchRound());
        game.Wait(3);
        Assert.All(game.Fight.listFMCtrl, ctrl => Assert.True(ctrl.Node.Active && ctrl.Node.LocalScale == Vector3.One));

        Assert.False(game.FightWatchingHealth());
        Assert.True(game.IsShown("UI_Finish/Panel/NodeLose/TextBack"));
        game.LeaveBattle();
        game.AssertBackInWorld();
    }

    [Fact]
    public void ACatchShowsTheNewMonsterOverTheResult()
    {
        using var game = InQuietWorld(save => save.StarterAt(15).Give(SealCard, 20));
        game.MeetLamb();

        Assert.True(game.CatchWildMonster());
        Assert.Null(game.Fight.GetFMCtrlById(game.EnemyFighter.id));
        // A catch ends on the same node as a defeat, not on the winning one, and the new monster's
        // tips lie over it.
        Assert.True(game.IsShown("UI_Finish/Panel/NodeLose"));
        Assert.Same(game.Role.listMonsterInfo[^1], UI_MonsterTips.Instance.monsterInfo);
        game.LeaveBattle();
        game.AssertBackInWorld();
    }

    [Fact]
    public void AFullCollectionThrowsNoCardAndAFlightEndsTheBattle()
    {
        using var game = InQuietWorld(save =>
        {
            // Fills the collection to its limit, whatever that is, so that the card is refused for
            // want of room and not for want of cards.
            while (!save.Player.Monsters.IsFull)
                save.AddMonster(4);
            save.Give(SealCard, 1);
        });
        game.MeetLamb();
        game.ThrowSealCard();
        game.WaitForNotice("精灵已满\n请先分解多余的精灵");
        game.CloseNotice();
        game.Press("UI_FightChooseSealCard//ButtonClose");
        // The refused throw has not used up the turn.
        Assert.Equal(FightState.Choose, game.Fight.curFightState);

        Assert.False(game.FightToTheEnd(game.RunAway));
        // A flight and a defeat both give false; a fighter still standing tells them apart.
        Assert.False(game.OwnFighter.IsDie());
        game.LeaveBattle();
        game.AssertBackInWorld();
    }

    [Fact]
    public void ARunOutCountdownPlaysOnAutomaticallyUntilThatIsSwitchedOff()
    {
        using var game = InQuietWorld(save => save.Team(save.AddMonster(4, 1), save.AddMonster(27, 20)));
        game.MeetMoth();
        // WaitUntil gives the time it took: about 30 seconds without a choice switch automatic
        // play on.
        Assert.Equal(30, game.WaitUntil(() => game.IsShown("ButtonAuto/Image1"), timeout: 40), 1.1);

        game.WaitFor("UI_Finish/Panel/NodeWin", timeout: 200);
        game.LeaveBattle();
        game.MeetMoth();
        // Automatic play carries over into the next battle, where it chooses after about 2 seconds
        // instead of waiting out the countdown.
        Assert.Equal(2, game.WaitUntil(() => game.Fight.curFightState != FightState.Choose), 0.1);

        game.Press("UI_Fight/ButtonAuto");
        Assert.True(game.IsShown("ButtonAuto/Image2"));
    }

    [Fact]
    public void ACharacterSendsHisWholeTeamAndAllowsNeitherCatchNorFlight()
    {
        using var game = InQuietWorld(save => save.StarterAt(12).Before(106));
        game.TalkTo(106);
        game.FinishDialog();
        game.WaitForTurn();
        Assert.False(game.IsShown("ButtonCatch") || game.IsShown("ButtonRunAway") || game.IsShown("NodeUserName"));

        Assert.True(game.FightWatchingHealth());
        // The opponent standing at the end is species 7, the last that the character sent.
        Assert.Equal(7, game.EnemyFighter.id_monster);
        game.LeaveBattle();
        game.AssertBackInWorld();
        // Once beaten, the character is no longer in the world.
        Assert.Null(game.Character(106));
    }

    [Fact]
    public void TheArenaIsFoughtFromEitherSideWithThePlayersFighterOnTheLeft()
    {
        using var game = InQuietWorld(save => save.StarterAt(20));
        HashSet<Team> sides = [];
        // The side can differ from match to match, so play goes on until both have been seen, for
        // ten matches at most.
        for (var match = 0; match < 10 && sides.Count < 2; match++)
        {
            game.StartArenaBattle();
            sides.Add(game.Fight.fightInfo.myTeam);
            Assert.True(ScreenX(game, game.OwnFighter) < 960 && ScreenX(game, game.EnemyFighter) > 960);
            Assert.Equal(TestServer.RoleName, game.TextOf("NodeOurPanel//NodeUserName/TextName"));
            // Tried only in the first match, because the refusal depends on an arena score of 0.
            if (match == 0)
            {
                game.Press("ButtonRunAway");
                game.WaitForNotice("竞技场分数为0，无法逃跑");
            }

            Assert.True(game.FightWatchingHealth());
            Assert.Equal("+30", game.TextOf("UI_Finish/Panel/NodeMoney"));
            game.LeaveBattle();
            game.AssertBackInWorld();
            Assert.True(game.IsShown("UI_Arena"));
        }
        Assert.Equal(2, sides.Count);
    }

    /// <summary>
    /// The monster must have a fighter on the field, or the lookup gives null and the test fails
    /// here.
    /// </summary>
    static float ScreenX(GameDriver game, MonsterInfo monster) =>
        Camera.Main!.WorldToScreen(game.Fight.GetFMCtrlById(monster.id)!.Node.Position).X;
}
