/*
 * Checks the camera that circles the avatar, its flight to a battle and back, and the choice of
 * visible parts on a humanoid model. The orbit tests send drags, touches and wheel turns through
 * the game's input and read the result from Orbit, whose node always looks at a centre near the
 * avatar from curDis away. That distance starts at 3, a number on which several expected values
 * rest.
 */
using static Stage.InputEvent;

namespace Client.Tests;

public sealed class WorldCameraTests
{
    static readonly Vector2 OverTheWorld = new(900, 500);

    static MainCameraController Orbit => MainCameraController.Instance;

    /// <summary>
    /// A sideways drag turns 0.06 degrees per unit: 100 gives 6, and -200 gives -12, written as
    /// 348. The long vertical drags run into the pitch limits of 60 and 5.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 36.87f, 6)]
    [InlineData(0, -450, 60, 0)]
    [InlineData(-200, 560, 5, 348)]
    public void ADragTurnsItAboutTheAvatarWithinThePitchLimits(float right, float up, float pitch, float yaw)
    {
        using var game = GameDriver.InWorld();

        game.Drag(OverTheWorld, OverTheWorld + new Vector2(right, up));

        Assert.Equal(pitch, Orbit.Node.Euler.X, tolerance: 0.05f);
        Assert.Equal(yaw, Orbit.Node.Euler.Y, tolerance: 0.05f);
        // Three units forward from the camera must lie the centre, so the turn changed neither the
        // distance nor the aim.
        Assert.InRange(Vector3.Distance(Orbit.Node.Position + 3 * Orbit.Node.Forward, Orbit.GetCenterPos()), 0, 0.001f);
    }

    [Fact]
    public void APinchBesideTheJoysticksFingerZoomsAndTheWheelStopsAtTheLimits()
    {
        using var game = GameDriver.InWorld();
        var stick = StageDriver.PointOf(game.Find("UI_Game/JoystickMove"));
        // The joystick's finger goes down first, so a pinch that simply took the first two touches
        // would measure the wrong pair.
        game.Send(new PointerDown(stick, Finger: 3));
        game.Send(new PointerDown(OverTheWorld, Finger: 1));
        game.Send(new PointerDown(OverTheWorld + new Vector2(200, 0), Finger: 2));

        game.Send(new PointerMoved(OverTheWorld + new Vector2(300, 0), Finger: 2));
        // The fingers spread from 200 to 300 apart, which brings the camera from 3 in to 2.
        Assert.Equal(2, Orbit.curDis, tolerance: 0.001f);

        foreach (var (notches, limit) in new[] { (-20, 6), (20, 1) })
        {
            game.Wheel("UI_Game/Mask", notches);
            // The zoom needs time to reach its limit, and the exact comparison below allows no
            // remainder.
            game.Wait(1);
            Assert.Equal(limit, Orbit.curDis);
        }
    }

    [Fact]
    public void ACliffBehindTheAvatarPullsItInUntilTheAvatarWalksAway()
    {
        // The cliff's face is two and a half cells to the east.
        using var game = GameDriver.InWorld(save => save.At(1, new(48, 3, 66)));
        // A monster met on the walk below would start a battle and take the camera away.
        game.ClearWildMonsters();

        game.TurnCamera(yaw: 270, pitch: 5);
        // At yaw 270 the camera is on the cliff's side. Tilted by 5 degrees, the line to the face
        // is 2.5 / cos 5° = 2.51 long, and the camera stops 0.2 before it, at about 2.31.
        Assert.Equal(2.5f / float.CosPi(5f / 180) - 0.2f, Orbit.curDis, tolerance: 0.01f);

        game.HoldKeys(0.5, Key.W);
        Assert.Equal(3, Orbit.curDis);
    }

    [Theory]
    [InlineData(Team.Team_1, -1, 347.5f)]
    [InlineData(Team.Team_2, 1, 167.5f)]
    public void ItFliesToTheOwnSideOfABattleAndComesBack(Team team, int side, float yaw)
    {
        using var game = GameDriver.InWorld();
        var before = Orbit.Node.Position;
        // Outside a battle there is no flight, and the call returns null.
        Assert.Null(Orbit.MoveCameraToFight());

        (GameModule.Instance.curGameState, game.Fight.fightInfo.myTeam) = (GameState.Fighting, team);
        Orbit.MoveCameraToFight();
        game.Wait(2);
        var offset = Orbit.Node.Position - Scene.Find("NodeFight/NodeMonster").Position;
        // The two teams' places mirror each other through the middle of the field, and their yaws
        // differ by 180 degrees.
        Assert.InRange(Vector3.Distance(new(side * 0.05f, 1.5f, side * 4.24f), offset), 0, 0.001f);
        Assert.Equal(yaw, Orbit.Node.Euler.Y, tolerance: 0.01f);

        Orbit.SetPosByBackFight();
        // The return is immediate and exact: no time passes between the call and this check.
        Assert.Equal(before, Orbit.Node.Position);
    }

    [Fact]
    public void AHumanoidShowsOnePartOfEachContainer()
    {
        using var screen = new ScreenDriver();
        var model = Template.Parse("""
            <RoleModelManager>
              <Node name="NodeBody"><Node name="Body_01a" active="false" /><Node name="Body_02a" /></Node>
              <Node name="Bip001"><Node name="Bip001 Pelvis"><Node name="Bip001 Spine">
                <Node name="Backpack_container"><Node name="Quiver" /></Node>
                <Node name="Bip001 Neck"><Node name="Bip001 Head">
                  <Node name="HEAD_CONTAINER"><Node name="Head_01a" /><Node name="Head_02a" /></Node>
                </Node></Node>
              </Node></Node></Node>
            </RoleModelManager>
            """).Instantiate();

        screen.Frame();

        var hidden = model.Subtree().Where(part => !part.Active).Select(part => part.Name);
        // Body_01a starts inactive and must have been switched on, since it is missing here.
        // Quiver is hidden although it is the only part in its container.
        Assert.Equal(["Body_02a", "Quiver", "Head_02a"], hidden);
    }
}
