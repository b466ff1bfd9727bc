/*
 * Checks that the guide moves on one step for each mission claimed, and that its overlay leaves a
 * single button free. The first test compares the step held by the server with the mission shown
 * by the client; the second opens UI_Guide itself and closes it by key or click.
 */
namespace Client.Tests;

public sealed class GuideTests
{
    const string MissionRow = "UI_Game//Item_UIGame_Mission";

    [Fact]
    public void EachClaimedGuideMissionBringsTheNextAndTheLastEndsTheGuide()
    {
        using var game = GameDriver.InWorld(save => save.GuideAt(0));
        // The order matters: step 0 shows mission 10001, step 1 shows 10002 and step 2 shows
        // 10003, and each deed must complete the mission of its own step.
        MissionType[] deeds = [MissionType.KillWildMonster, MissionType.CatchMonster, MissionType.MonsterExp];

        foreach (var (step, deed) in deeds.Index())
        {
            game.Change(save => save.Progress(deed, 10));
            Assert.Equal(step, game.Player.Other.id_guide);
            Assert.Equal(10001 + step, UI_Game.Instance.GetMainMissionItem()?.miInfo.id);

            game.Press(MissionRow);
            game.Press(game.WaitFor("UI_Reward//ButtonSure"));
            game.Settle();
        }

        // A further step request would be refused, and its error line would fail the test.
        game.Change(save => save.Progress(MissionType.Monster_Resume));
        Assert.Equal(3, GameModule.Instance.otherInfo.id_guide);
        Assert.Equal(10101, UI_Game.Instance.GetMainMissionItem()?.miInfo.id);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOverlayLeavesOnlyTheMainMissionUncoveredUntilAnyPress(bool byKey)
    {
        using var game = GameDriver.InWorld(save => save.GuideAt(1));
        game.Press("UI_Game/NodeMission/PageMenu/1");

        PoolModule.Instance.ShowUI<UI_Guide>()!.Init();
        game.Frame();

        Assert.Equal(["点击任务「第一位伙伴」继续（2/3）"], game.TextsIn("UI_Guide"));
        // Goes through all buttons of the game screen, so one more left uncovered fails the test
        // as surely as a covered mission row.
        Assert.Equal(
            [UI_Game.Instance.GetMainMissionItem()!.Node],
            UI_Game.Instance.Node.Subtree().Where(node => node.TryGet<Button>() != null && StageDriver.CanPress(node)));

        if (byKey)
            game.Tap(Key.A);
        else
            game.Click(new(1500, 300));
        Assert.False(game.IsShown("UI_Guide"));
        // The module must let go of the overlay too, not only hide it.
        Assert.Null(GuideModule.Instance.ui);
    }
}
