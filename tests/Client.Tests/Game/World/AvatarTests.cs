/*
 * Drives the avatar through a running world and checks how it walks, collides, crosses ramps,
 * reports its position, finds its way and looks. A test starts a game, often from a prepared save,
 * lets time pass with keys held or waits, and then reads the avatar or the player's record. Tests
 * that take long walks clear the wild monsters first, because a battle would interrupt them. On
 * the map X grows to the east and Z to the north, and whole coordinates are cell centres.
 */
using static Stage.InputEvent;

namespace Client.Tests;

public sealed class AvatarTests
{
    /// <summary>
    /// The two ends of one ramp: it drops one unit while leading two cells north, from layer 10 to
    /// layer 9.
    /// </summary>
    static readonly Vector3 AboveNorthRamp = new(61, 10, 70);
    static readonly Vector3 BelowNorthRamp = new(61, 9, 72);

    [Theory]
    [InlineData(0, Key.W, 0, 1)]
    [InlineData(0, Key.Left, -1, 0)]
    [InlineData(90, Key.W, 1, 0)]
    public void ItWalksTwoUnitsASecondAsSeenFromTheCamera(float yaw, Key key, float east, float north)
    {
        using var game = GameDriver.InWorld();
        game.TurnCamera(yaw);
        var start = game.AvatarPosition;

        // Half a second at two units a second is one unit, so the expected end is the start plus
        // the unit direction given in the row.
        game.HoldKeys(0.5, key);

        Assert.InRange(Vector3.Distance(start + new Vector3(east, 0, north), game.AvatarPosition), 0, 0.05f);
        Assert.Equal(east, game.Avatar.Node.Forward.X, tolerance: 0.01f);
        Assert.Equal("Idle", game.Avatar.modelGO!.Get<Animator>().State!.Name);
    }

    [Fact]
    public void NoWayOfWalkingLeadsIntoABlockedCellOrJolts()
    {
        using var game = GameDriver.InWorld(save => save.At(1, new(62, 10, 65)));
        game.ClearWildMonsters();
        Key[][] pushes = [[Key.W, Key.D], [Key.W, Key.A], [Key.S, Key.D], [Key.S, Key.A], [Key.A], [Key.S]];
        var last = game.AvatarPosition;
        // Checked after every frame and not just at the end, since a short slip into a wall could
        // be undone before the keys are released.
        game.Scene.FrameEnded += () =>
        {
            var layer = GameMapController.Instance.curMapLayerInfo!;
            // A ramp lies between two layers, so the current layer's walkable cells do not apply
            // while the avatar is on one.
            Assert.True(game.Avatar.isInSlope || layer.IsWalkable(Cell.Nearest(game.AvatarPosition)));
            // At two units a second, 0.06 is 30 ms of walking; being pushed out of an obstacle or
            // snapped to a cell would show as a longer step.
            Assert.InRange(Vector3.Distance(last, game.AvatarPosition), 0, 0.06f);
            last = game.AvatarPosition;
        };

        // The first push aims exactly at the corner of the well.
        game.HoldKeys(1, pushes[0]);
        // Random pushes reach corners that a fixed route would miss. The loop ends early once the
        // world stops running, as keys then no longer walk.
        for (var push = 0; push < 60 && GameController.IsWorldRunning; push++)
            game.HoldKeys(Dice.Range(0.2f, 1.5f), pushes[Dice.Range(0, pushes.Length)]);
    }

    [Theory]
    [InlineData(61)]
    [InlineData(61.5f)]
    public void ARampCarriesItDownAndUpOnItsPlanksWhereverItIsEntered(float x)
    {
        using var game = GameDriver.InWorld(save => save.At(1, AboveNorthRamp with { X = x }));
        game.ClearWildMonsters();

        // The key is held only long enough to get onto the ramp; from there the avatar is carried
        // on by itself.
        game.HoldKeys(0.3, Key.W);
        Assert.Equal((true, RoleState.MovePos), (game.Avatar.isInSlope, game.Avatar.curState));
        game.WaitUntil(() =>
        {
            var feet = game.Avatar.modelGO!.Position;
            // The planks fall from 10 at Z 70.5 to 9 at Z 71.5, so at Z 71 the feet belong at 9.5;
            // the clamp covers the level ground at both ends.
            Assert.Equal(Math.Clamp(80.5f - feet.Z, 9, 10), feet.Y, tolerance: 0.01f);
            return !game.Avatar.isInSlope;
        });
        Assert.Equal((9, 72, RoleState.Idle), (game.AvatarPosition.Y, game.AvatarPosition.Z, game.Avatar.curState));

        game.HoldKeys(2, Key.S);
        Assert.Equal(10, GameMapController.Instance.curMapLayerInfo!.layerPosY);
        Assert.InRange(game.AvatarPosition.Z, 68, 69.9f);
    }

    /// <summary>
    /// X 63 is in the well's cell, so the avatar is moved one cell north; X 63.8 is nearer to
    /// column 64 and stays as saved.
    /// </summary>
    [Theory]
    [InlineData(63, 66, 63, 67)]
    [InlineData(63.8f, 66, 63.8f, 66)]
    public void ItIsSetDownBesideTheWellOnlyIfItWouldStandInIt(float x, float z, float shownX, float shownZ)
    {
        using var game = GameDriver.InWorld(save => save.At(1, new(x, 10, z)));

        Assert.Equal(new(shownX, 10, shownZ), game.AvatarPosition);
    }

    [Fact]
    public void ARampWithoutALandingIsNotEntered()
    {
        using var game = GameDriver.InWorld(save => save.At(1, AboveNorthRamp));
        // Blocks the cell at the foot of the ramp on the lower layer, before the walk starts.
        game.Map.GetMapLayerInfoByY(9)!.listMapInfo.TrySet(Cell.Of(BelowNorthRamp), 0);

        game.HoldKeys(1, Key.W);

        // The ramp begins at Z 70.5, and the avatar halts a quarter unit before it, as it does
        // before a blocked cell.
        Assert.Equal(AboveNorthRamp with { Z = 70.25f }, game.AvatarPosition);
    }

    [Fact]
    public void ItsPositionIsUploadedOnceAfterAMoveAndNeverFromHalfWayUpARamp()
    {
        using var game = GameDriver.InWorld(save => save.At(1, AboveNorthRamp));
        game.ClearWildMonsters();
        // This wait sets the phase of the periodic upload. The walk starts at 4.3 s, the record is
        // still the old one at 7.6 s and the new one by 10.6 s.
        game.Wait(4.3);

        game.HoldKeys(0.3, Key.W);
        game.Wait(3);
        Assert.Equal(AboveNorthRamp, game.Player.Role.pos);
        game.Wait(3);
        Assert.Equal(BelowNorthRamp, game.Player.Role.pos);

        // The record is overwritten by hand while the avatar stands still; a repeated upload would
        // replace this value within the 20 seconds.
        game.Player.Role.pos = AboveNorthRamp;
        game.Wait(20);
        Assert.Equal(AboveNorthRamp, game.Player.Role.pos);
    }

    [Fact]
    public void TheFirstMissionLeadsAroundTheHousesToWildMonsters()
    {
        using var game = GameDriver.InWorld(save => save.GuideAt(0));
        game.ClearWildMonsters();
        var group = MonsterGroupModule.Instance.GetNearMGCtrl(game.AvatarPosition)!.Node;

        game.PressText("UI_Game/NodeMission", "初次战斗");
        game.WaitUntil(() => !game.Avatar.isAutoMove, timeout: 5);

        Assert.InRange(Vector3.Distance(group.Position, game.AvatarPosition), 1.9f, 2);
        Assert.Equal(RoleState.Idle, game.Avatar.curState);
        Assert.Empty(game.Notices);
    }

    [Theory]
    [InlineData(MissionType.Arena_Score, "UI_Arena")]
    [InlineData(MissionType.CatchMonster, "UI_Bag")]
    [InlineData(MissionType.Refresh_MonsterAttr, "UI_Monster")]
    [InlineData(MissionType.GoldShop_Buy, "UI_GoldShop")]
    [InlineData(MissionType.LevelUp_Role, null)]
    public void OtherMissionsLeadToAScreenOrNowhere(MissionType type, string? screen)
    {
        using var game = GameDriver.InWorld();

        GameController.Instance.GoByMissionType(type, 1);
        game.Settle();

        // SingleOrDefault yields null when no window is open, which is what the last row expects,
        // and throws if two are open at once.
        Assert.Equal(screen, Scene.Find("Canvas/Node2").Children.SingleOrDefault(window => window.Active)?.Name);
        Assert.False(game.Avatar.isAutoMove);
    }

    [Fact]
    public void AnAutoMoveRunsItsActionOnlyIfItArrives()
    {
        using var game = GameDriver.InWorld();
        var arrivals = 0;

        game.Avatar.MoveToPos(new(58, 9, 76), () => arrivals++);
        game.WaitForNotice("目标位置无法寻路到达");

        game.Avatar.MoveToPos(new(55, 10, 59), () => arrivals++);
        game.Wait(0.5);
        // A mere tap is enough to call off the automatic walk, and its action with it. The ten
        // seconds that follow would suffice to arrive, as the last attempt shows.
        game.Send(new KeyDown(Key.W));
        game.Send(new KeyUp(Key.W));
        game.Wait(10);
        Assert.Equal(0, arrivals);

        game.Avatar.MoveToPos(new(55, 10, 59), () => arrivals++);
        game.Wait(10);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void ItWearsTheFirstMonsterOfTheTeamAndNoOther()
    {
        using var game = GameDriver.InWorld(save => save.AddMonster(species: 30));
        var (starter, other) = (game.Role.listMonsterInfo[0], game.Role.listMonsterInfo[1]);

        // The starter moves to place 3 and the new monster takes place 1, so the starter's model
        // has to go as well.
        ClientMonsterModule.Instance.ChangeRoleFM_C2S(
            TeamText.Write([new FightMonsterInfo(other, 1), new(starter, 3)]));
        game.Settle();

        Assert.Equal(["Puddlebill"], game.Avatar.Node.Children.Select(model => model.Name));
    }
}
