/*
 * Checks the choices a player can make in a battle turn besides attacking: switching, throwing a
 * card, using a remedy and reading a skill's tip. Each test starts a fixed wild battle in a quiet
 * world, works the panels as a player would, and compares the screen with the fight state or with
 * the server's data.
 */
using static Client.Tests.BattlePlays;

namespace Client.Tests;

public class BattleChoiceTests
{
    [Fact]
    public void ASwitchRecallsOneFighterAndGivesTheMenuToTheOther()
    {
        using var game = InQuietWorld(save => save.Team(save.Starter, save.AddMonster(27, 20)));
        game.MeetLamb();
        // The fight stays in Choose, so this press must not have used up the turn that the switch
        // needs.
        game.UseSkill(slot: 3);
        Assert.Equal(FightState.Choose, game.Fight.curFightState);

        game.SwitchMonster();
        // Only the first two lines are compared, since the opponent's move may add more.
        Assert.Equal(["我方收回了苔耳兔", "我方派出暖炉獾"], game.WatchRound()[..2]);
        game.AssertPanelsMatchServer();
        Assert.Equal(
            game.OwnFighter.listSkillInfo.Select(slot => slot.infoJson!.name),
            game.FindAll("Item_FightSkill").Select(cell => cell.Get<Item_FightSkill>().textName.Text));
    }

    [Fact]
    public void ACardThrownAfterTheCountdownRanOutIsNotTakenForTheNextRound()
    {
        using var game = InQuietWorld(save => save.Give(SealCard, 1));
        game.MeetMoth();
        game.Press("ButtonCatch");
        // The card panel stays open while the countdown runs out and the round starts without a
        // choice.
        game.WaitUntil(() => game.Fight.curFightState == FightState.Fighting, timeout: 40);

        game.Press("UI_FightChooseSealCard//ButtonUse");
        game.Settle();
        // A late press must neither spend the card nor change the state.
        Assert.Equal((FightState.Fighting, 1), (game.Fight.curFightState, game.Player.Bag.Count(SealCard)));
    }

    [Fact]
    public void ARemedyGoesToTheChosenMember()
    {
        const int Tea = 20051;
        using var game = InQuietWorld(save => save.Give(Tea, 1).Starter.curHp = 10);
        game.MeetLamb();
        UI_Fight.Instance.ClickBag();
        game.Press("UI_FightUseItem//ButtonUse");
        game.Press("UI_FightChooseMonster//ButtonSure");

        game.WaitForTurn();
        // Health is read after the whole round, so the remedy has to outweigh any damage taken in
        // it.
        Assert.True(game.OwnFighter.curHp > 10);
        Assert.False(game.IsShown("UI_FightUseItem") || game.IsShown("UI_FightChooseMonster"));
        game.AssertPanelsMatchServer();
    }

    [Fact]
    public void ASkillsTipOpensOnTheSideThatHasRoomAndChoosesNothing()
    {
        using var game = InQuietWorld();
        game.MeetLamb();
        var cell = game.FindAll("Item_FightSkill").ElementAt(1);
        game.Press(cell.Find("NodeContent/ButtonTips"));

        Assert.Equal(game.OwnFighter.listSkillInfo[1].infoJson!.des, game.TextOf("UI_SkillTips//NodeContent"));
        // The second skill's tip has to open at a smaller X than its cell.
        Assert.True(game.Find("UI_SkillTips/NodePanel").Position.X < cell.Position.X);
        Assert.Equal(FightState.Choose, game.Fight.curFightState);
    }
}
