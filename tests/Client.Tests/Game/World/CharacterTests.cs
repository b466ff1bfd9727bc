/*
 * Checks talks with the map's characters: dialogs and their choices, watchers who stop the avatar
 * on sight, and guards who leave once finished. Most tests use Before to place the avatar in front
 * of a character, start or await the talk, and page through it with FinishDialog. The flag
 * isNpcTalking holds the world still from the moment a talk begins, so several tests check that it
 * is released again.
 */
namespace Client.Tests;

public sealed class CharacterTests
{
    const int Elder = 101;
    const int Healer = 102;
    const int Watcher = 104;
    const int BridgeGuard = 106;
    const int Ferry = 109;

    static bool IsTalking => GameController.Instance.isNpcTalking;

    [Fact]
    public void ADialogIsReadPageByPageWhileTheWorldStandsStill()
    {
        using var game = GameDriver.InWorld();
        game.TalkTo(Elder);
        var (elder, place) = (game.Character(Elder)!, game.AvatarPosition);

        game.HoldKeys(0.6, Key.S);
        Assert.Equal(place, game.AvatarPosition);
        // Forward directions with a dot product of -1 are exactly opposite: the two face each
        // other.
        Assert.Equal(-1, Vector3.Dot(elder.modelGO!.Forward, game.Avatar.Node.Forward), tolerance: 0.01f);
        Assert.Equal(elder.npcInfo.name, game.TextOf("UI_Dialog/TextName"));

        var pages = game.FinishDialog();
        Assert.Equal(4, pages.Distinct().Count());
        // A real line break and no leftover backslash show that escaped breaks in the dialog text
        // were converted.
        Assert.All(pages, page => Assert.True(page.Contains('\n') && !page.Contains('\\')));
        Assert.False(IsTalking);

        // A second talk calls off the turn back that the first has left pending.
        game.TalkTo(Elder);
        // Three seconds outlast the turn back, which the last lines show to be complete 2.6
        // seconds after a talk ends.
        game.Wait(3);
        Assert.Equal(-1, Vector3.Dot(elder.modelGO.Forward, game.Avatar.Node.Forward), tolerance: 0.01f);
        game.FinishDialog();
        game.Wait(2.6);
        Assert.Equal(180, elder.modelGO.Euler.Y, tolerance: 0.01f);
    }

    [Fact]
    public void TheEndOfTheLastPageSendsItsAction()
    {
        // The starter has no health left, so that only the healer's action can make the team fit
        // to fight.
        using var game = GameDriver.InWorld(save => save.Before(Healer).Starter.ChangeCurHp(-9999));

        game.TalkTo(Healer);
        Assert.False(game.Role.HasFMCanFight());
        game.FinishDialog();

        Assert.True(game.Role.HasFMCanFight());
    }

    /// <summary>
    /// The heights tell the outcomes apart: the first choice takes the avatar to ground at height
    /// 10, the second leaves it at 3.
    /// </summary>
    [Theory]
    [InlineData("出发", 10)]
    [InlineData("下次吧", 3)]
    public void AButtonSendsItsChoiceUnlessItOnlyCloses(string choice, float height)
    {
        using var game = GameDriver.InWorld(save => save.Before(Ferry));

        game.TalkTo(Ferry);
        game.FinishDialog(choice);
        game.WaitForWorld();

        Assert.Equal((height, false), (game.AvatarPosition.Y, IsTalking));
    }

    /// <summary>
    /// The watcher stands at X 75 and looks west along Z 65. From 71 the distance is exactly 4 and
    /// counts, from 70.98 it is 4.02 and does not; sideways he notices up to a quarter unit, and X
    /// 76 is behind him.
    /// </summary>
    [Theory]
    [InlineData(71, 65, true)]
    [InlineData(70.98f, 65, false)]
    [InlineData(72, 65.25f, true)]
    [InlineData(72, 65.28f, false)]
    [InlineData(76, 65, false)]
    public void AWatcherSeesFourUnitsStraightAhead(float x, float z, bool sees)
    {
        using var game = GameDriver.InWorld(save => save.At(1, new(x, 9, z)));

        game.Wait(0.2);

        Assert.Equal(sees, IsTalking);
    }

    [Fact]
    public void AWatcherDoesNotSeeThroughAnObstacle()
    {
        using var game = GameDriver.InWorld(save => save.Before(Watcher, distance: 4.5f));
        // The cell right in front of him is blocked while the avatar is still out of sight at 4.5
        // units; the walk then ends 2 units away, well within his reach.
        GameMapController.Instance.curMapLayerInfo!.listCanMoveInfo.TrySet(new(74, 65), 0);

        game.WalkTo(new(73, 9, 65));

        Assert.False(IsTalking);
    }

    [Fact]
    public void AWatcherStartsUpWalksOverAndBeginsHisBattle()
    {
        using var game = GameDriver.InWorld(save => save.Before(Watcher, distance: 3));
        var watcher = game.Character(Watcher)!;

        game.WaitFor("NpcObj/EffectObj/Alert");
        game.WaitFor("UI_Dialog");
        // He started 3 units away, so this distance shows that he walked up before speaking.
        Assert.InRange(Vector3.Distance(watcher.Node.Position, game.AvatarPosition), 0.7f, 0.8f);
        Assert.False(game.IsShown("EffectObj"));

        game.FinishDialog();
        game.WaitForState(GameState.Fighting);
        Assert.False(IsTalking);
    }

    [Fact]
    public void WhoLosesToAWatcherIsSentHomeAndNotIntoTheNextBattle()
    {
        using var game = GameDriver.InWorld(save => save.Before(character: 304, distance: 2));
        game.FinishDialog();
        Assert.False(game.FightToTheEnd());
        game.LeaveBattle();

        // He speaks again after the lost battle; closing that dialog must lead home and not start
        // the fight anew.
        game.FinishDialog();
        game.WaitForWorld();

        Assert.Equal(new(51, 3, 65), game.AvatarPosition);
    }

    [Fact]
    public void AFinishedGuardVanishesAndOpensHisCell()
    {
        using var game = GameDriver.InWorld(save => save.Before(BridgeGuard, distance: 1));
        game.HoldKeys(1, Key.W);
        // The guard's cell is centred on 79 and begins at 78.5; the avatar halts a quarter unit
        // before it.
        Assert.Equal(78.25f, game.AvatarPosition.Z);

        GameModule.Instance.otherInfo.AddFinishNpcId(BridgeGuard);
        // Adding the id only changes the record; the broadcast announces it to whoever listens.
        EventCenter.BroadCast(EventListenerType.UpdateFinishNpcId);
        game.HoldKeys(1, Key.W);

        Assert.Null(game.Character(BridgeGuard));
        Assert.InRange(game.AvatarPosition.Z, 80, 81);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("taken away")]
    [InlineData("cut off")]
    public void ATalkThatCannotOpenItsDialogLetsTheWorldGoOn(string mishap)
    {
        using var game = GameDriver.InWorld(save => save.Before(Watcher, distance: 3));
        // The talk has begun but its dialog is not open yet, and the mishap has to fall into this
        // gap.
        game.WaitUntil(() => IsTalking);
        var watcher = game.Character(Watcher)!;
        // With his pending timers cancelled, the world must be set going again by something else.
        watcher.CancelTimers();

        if (mishap == "refused")
        {
            game.Log.Allow("获取对话信息 失败");
            // Only the player's record on the server learns that he is finished. The client still
            // asks for the dialog and is refused, which may be logged.
            game.Player.Other.AddFinishNpcId(Watcher);
        }
        else if (mishap == "taken away")
        {
            ClientInfoModule.Instance.SetRolePos_C2S(1, "");
        }
        else
        {
            game.CutConnection();
            game.Reconnect();
        }
        game.Wait(4);

        Assert.True(GameController.IsWorldRunning);
        Assert.False(game.IsShown("UI_Dialog"));
    }
}
