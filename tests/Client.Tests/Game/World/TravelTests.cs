/*
 * Plays journeys between maps, and forced moves within one, in a complete game with its server.
 * Each test puts the saved role at a chosen spot, drives the client by keys, gates or requests,
 * lets game time pass, and then compares the avatar, the role's record and the current layer.
 * These three are kept separately, so a move is complete only when they agree.
 */
namespace Client.Tests;

public sealed class TravelTests
{
    static readonly Vector3 MeadowGate = new(52, 15, 92);
    static readonly Vector3 BeforeMeadowGate = new(52, 15, 89);
    static readonly Vector3 DesertArrival = new(47, 3, 64);

    [Fact]
    public void AGateUnlocksItselfAndNoUploadSpoilsThePlaceThatItLeadsTo()
    {
        // The upload falls due in the middle of the loading.
        using var game = GameDriver.InWorld(save => save.At(1, BeforeMeadowGate));
        game.Wait(3);

        Assert.True(game.TryWalkThroughGate(1));
        game.Wait(6);

        Assert.Equal((2, DesertArrival), (game.Map.id, game.AvatarPosition));
        // The record is checked beside the avatar because a late upload of the old position would
        // show here.
        Assert.Equal((2, DesertArrival), (game.Player.Role.id_map, game.Player.Role.pos));
        Assert.True(GameModule.Instance.otherInfo.IsOpenTraId(1));
    }

    [Fact]
    public void WhoeverLogsInOnAGateStaysUntilHeWalksIntoItAgain()
    {
        using var game = GameDriver.InWorld(save => save.At(1, MeadowGate));
        game.Wait(3);
        Assert.Equal((1, GameState.Game), (game.Map.id, game.State));

        // Stepping off the gate and back on is what sets it off; three seconds of standing on it
        // did nothing.
        game.HoldKeys(0.5, Key.S);
        game.HoldKeys(0.5, Key.W);
        game.WaitForWorld();
        Assert.Equal(2, game.Map.id);
    }

    [Fact]
    public void AMoveFromHalfWayDownARampEndsWhereTheServerSaid()
    {
        using var game = GameDriver.InWorld(save => save.At(1, new(46, 7, 69)));
        game.HoldKeys(0.5, Key.S);
        // Makes sure that the move really begins on the ramp; otherwise the test would pass
        // without covering its case.
        Assert.True(game.Avatar.isInSlope);

        ClientInfoModule.Instance.SetRolePos_C2S(1, "");
        game.Wait(10);

        // Height 10 is that of the destination, so any height left over from the ramp would show
        // in the model's position.
        Assert.Equal(new(61, 10, 65), game.Avatar.modelGO!.Position);
        Assert.Equal(10, GameMapController.Instance.curMapLayerInfo!.layerPosY);
    }

    [Fact]
    public void APlaceThatTheServerPutsIntoTheRolesRecordDuringABattleHoldsAfterIt()
    {
        using var game = BattlePlays.InQuietWorld(save => save.StarterAt(40));
        // Walks away from the start, so that the place where the battle began differs from the one
        // written below.
        game.HoldKeys(0.5, Key.S);
        game.MeetLamb();
        game.FightToTheEnd();

        // Writes the record directly while the battle is still open; on leaving, the avatar must
        // be placed from it and not from where it stood.
        game.Role.pos = BeforeMeadowGate;
        game.LeaveBattle();

        Assert.Equal(BeforeMeadowGate, game.AvatarPosition);
        Assert.Equal(15, GameMapController.Instance.curMapLayerInfo!.layerPosY);
    }

    [Fact]
    public void AMoveWhileTheResultIsShownLeavesNoWildMonstersInThePool()
    {
        using var game = BattlePlays.InQuietWorld(save => save.StarterAt(40));
        game.MeetLamb();
        game.FightToTheEnd();
        // Copies the list, because the move empties the original and the groups could no longer be
        // asked for their monsters.
        var groups = GameMapController.Instance.listMGCtrl.ToList();

        ClientInfoModule.Instance.SetRolePos_C2S(ClientInfoModule.ToStart, "");
        game.WaitFor("UI_Loading");
        game.Wait(0.55);

        Assert.Empty(GameMapController.Instance.listMGCtrl);
        Assert.All(groups, group => Assert.Empty(group.listGMCtrl));
    }

    [Fact]
    public void GoingBackAndForthMakesNoNewNodesOnceThePoolsAreWarm()
    {
        using var game = GameDriver.InWorld(save => save.At(1, BeforeMeadowGate));
        int NodesAfterARoundTrip()
        {
            // The same draw each time: more monsters of one species than ever before would need more models.
            foreach (var gate in new[] { 1, 2 })
            {
                Scene.Current.FrameEnded += Reseed;
                Assert.True(game.TryWalkThroughGate(gate));
                Scene.Current.FrameEnded -= Reseed;
            }
            return Scene.Root.Subtree().Count();
        }

        // The arguments run from left to right: the first trip fills the pools and its count
        // becomes the expected value, which the second trip must not exceed or fall below.
        Assert.Equal(NodesAfterARoundTrip(), NodesAfterARoundTrip());

        static void Reseed() => Dice.Seed(1);
    }

    /// <summary>
    /// 9.9 is cut to 9 and finds that layer. No layer lies at 11, so the lowest one below is taken,
    /// at 0. Nothing lies below -3, which leaves the first in the list, at 15.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 9)]
    [InlineData(11, 0)]
    [InlineData(-3, 15)]
    public void TheCurrentLayerIsTheOneAtTheRolesHeightOrElseTheLowestBelowOrElseTheFirst(float height, int layer)
    {
        using var game = GameDriver.InWorld();

        game.Role.pos.Y = height;
        GameMapController.Instance.UpdateCurMapLayerInfo();

        Assert.Equal(layer, GameMapController.Instance.curMapLayerInfo!.layerPosY);
    }

    [Theory]
    [InlineData(false, "地图加载出错3")]
    [InlineData(true, "地图加载出错1")]
    public void AMissingOrEmptyMapIsReported(bool hasRecord, string notice)
    {
        using var game = GameDriver.InWorld();

        // A missing record and an empty one take different paths, each with its own number in the
        // notice.
        GameMapController.Instance.Init(hasRecord ? new() : null);

        game.WaitForNotice(notice);
    }
}
