/*
 * Checks the main screen over the running world: role and money, the mission list, the talk
 * button, touch, mouse and wheel control of the camera, the minimap, and the buttons that lead
 * elsewhere. Tests change the save or the client's data, let the resulting events reach the
 * screen, and read its nodes. Raw input events are sent where the order of fingers, keys and mouse
 * matters, since the screen keeps its touch state in fields shared by these gestures.
 */
using static Stage.InputEvent;

namespace Client.Tests;

public sealed class MainScreenTests
{
    const string MissionRow = "UI_Game//Item_UIGame_Mission";
    const int Elder = 101;

    /// <summary>
    /// A screen point clear of the controls, so that presses there reach the world.
    /// </summary>
    static readonly Vector2 OverTheWorld = new(1100, 500);

    static UI_Game Main => UI_Game.Instance;

    [Fact]
    public void ItShowsTheRoleItsMoneyAndItsMapAndFollowsThePushes()
    {
        using var game = GameDriver.InWorld(save => save.Give(ItemId.gold, 150));
        Assert.Equal(game.Role.userName, game.TextOf("UI_Game/NodeRole/Text"));
        Assert.Equal("叠翠原", game.TextOf("UI_Game/MiniMap/Image/TextMap"));
        // Gold alone sets no red point on the bag; the card given below does.
        Assert.False(game.IsShown("UI_Game//ButtonBag/RedPoint"));

        game.Change(save => save.Give(ItemId.gold, 50).Give(ItemId.drawcard_nomal, 1));

        // 150 and 50 add up to 200, and the other currency stays at 0.
        Assert.Equal(["200", "0"], game.TextsIn("UI_Game/NodeTop"));
        Assert.True(game.IsShown("UI_Game//ButtonBag/RedPoint"));
    }

    [Fact]
    public void MissionsAreListedClaimableFirstAndOnlyWhileTheirTabIsChosen()
    {
        using var game = GameDriver.InWorld();
        // Reads the ids in the order in which the rows stand in the scene, so comparisons cover
        // the sorting too.
        List<int> Listed() => [.. game.FindAll(MissionRow).Select(row => row.Get<Item_UIGame_Mission>().miInfo.id)];
        static MissionItemInfo Entry(int id, int category, int state) =>
            new() { id = id, missionType = category, state = state };
        var before = Listed();

        // The other tab is chosen before the data changes, so the update arrives while the mission
        // list is hidden.
        game.Press("UI_Game/NodeMission/PageMenu/1");
        GameModule.Instance.missionInfo.listMissionItemInfo =
            [Entry(1, 3, 2), Entry(2, 1, 1), Entry(3, 1, 2), Entry(4, 2, 3), Entry(5, 4, 2), Entry(6, 6, 1)];
        EventCenter.BroadCast(EventListenerType.UpdateMissionInfo);
        game.Press("UI_Game/NodeMission/ButtonMission");

        var list = Main.Node.Find<ScrollView>("NodeMission/ScrollViewMission").Content;
        // The hidden list keeps its old rows until its tab is chosen again. It is reached through
        // the screen's node, as its rows are not on display.
        Assert.Equal(before.Count, list.ChildCount);
        Assert.False(game.IsShown("UI_Mission"));
        Assert.Equal(["这里暂时没有内容"], game.TextsIn("UI_Game/NodeMission/ScrollViewNear"));

        game.Press("UI_Game/NodeMission/PageMenu/0");
        // State 2 comes before state 1, and within a state the lower category first: 3 and 1, then
        // 2. Entry 4 drops out by its state 3, entries 5 and 6 by their categories.
        Assert.Equal([3, 1, 2], Listed());
        // The content has shrunk or grown to three rows, which makes 85 for a row on average.
        Assert.Equal(255, list.Rect.Height);
    }

    [Fact]
    public void AFinishedMissionIsClaimedFromItsRow()
    {
        using var game = GameDriver.InWorld(save => save.Progress(MissionType.CatchMonster, 2));
        Assert.True(game.IsShown("UI_Game/NodeMission/PageMenu/0/RedPoint"));
        Assert.Equal(CommonClient.GetColor(ColorType.Green), game.Find<Label>(MissionRow + "/TextDes").Color);

        game.PressText(MissionRow, "新的伙伴");
        game.Wait(1);

        Assert.Contains("草编封印卡", game.TextsIn("UI_Reward"));
        // Claiming must take the row away along with its red point, or the same reward would still
        // seem to be on offer.
        Assert.DoesNotContain("新的伙伴", game.TextsIn("UI_Game/NodeMission"));
        Assert.False(game.IsShown("UI_Game/NodeMission/PageMenu/0/RedPoint"));
    }

    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(2, false)]
    public void TheTalkButtonReachesOnlyACharacterCloseBy(float distance, bool talks)
    {
        using var game = GameDriver.InWorld(save => save.Before(Elder, distance));

        game.Press("UI_Game/ButtonOK");
        game.Wait(1);

        Assert.Equal(talks, game.IsShown("UI_Dialog"));
        // The flag is checked besides the window, because a press out of reach must not halt the
        // world either.
        Assert.Equal(talks, GameController.Instance.isNpcTalking);
    }

    [Fact]
    public void FingersOnTheWorldAreCountedWithoutTheJoysticksOwn()
    {
        using var game = GameDriver.InWorld();
        // Finger 5 rests on the joystick throughout. If it were counted, the first finger on the
        // world would already look like a pinch.
        game.Send(new PointerDown(StageDriver.PointOf(game.Find("UI_Game/JoystickMove")), Finger: 5));
        Assert.Equal(5, Main.touchMoveId);

        game.Send(new PointerDown(OverTheWorld, Finger: 1));
        Assert.Equal((true, false), (Main.isTouchRotate, Main.isTouchNearFar));
        game.Send(new PointerDown(OverTheWorld + new Vector2(200), Finger: 2));
        Assert.Equal((false, true), (Main.isTouchRotate, Main.isTouchNearFar));
        game.Send(new PointerUp(OverTheWorld, Finger: 1));
        // The finger left over from a pinch does not go back to turning the camera.
        Assert.Equal((false, false), (Main.isTouchRotate, Main.isTouchNearFar));
        game.Log.Expect("down 2 isTouchMove = True");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMouseTurnsTheCameraWhileTheKeysWalk(bool keysFirst)
    {
        using var game = GameDriver.InWorld();
        var heading = Camera.Main!.Node.Euler.Y;
        // The two presses are sent in either order, because the later one must not cancel the
        // earlier.
        InputEvent[] presses = [new KeyDown(Key.S), new PointerDown(OverTheWorld)];

        game.Send(presses[keysFirst ? 0 : 1]);
        game.Send(presses[keysFirst ? 1 : 0]);
        game.Send(new PointerMoved(OverTheWorld + new Vector2(100, 0)));
        // One frame has to pass before the camera's new heading can be read.
        game.Frame();

        Assert.True(Main.isTouchMove);
        // The remainder folds the difference into -180 to 180, so a turn from 355 to 5 counts as
        // 10 and not as 350.
        Assert.InRange(MathF.Abs(MathF.IEEERemainder(Camera.Main.Node.Euler.Y - heading, 360)), 3, 30);
    }

    [Fact]
    public void TheWheelZoomsAndTheMiniMapFollowsTheAvatar()
    {
        using var game = GameDriver.InWorld();
        var avatar = GameController.Instance.roleCtrl!.Node;
        float Distance() => Vector3.Distance(Camera.Main!.Node.Position, avatar.Position);
        // Measured before the wheel turns, as the zoom is judged against it.
        var far = Distance();

        game.Send(new PointerMoved(OverTheWorld), new Wheel(2));
        game.Wait(1);
        Assert.InRange(Distance(), 0, far - 0.5f);

        game.HoldKeys(0.3, Key.D);
        Assert.Equal(avatar.Position.X, Scene.Find("MapCamera").Position.X, tolerance: 0.01f);
        // The arrow's up direction on the flat minimap stands for the avatar's forward direction
        // in the world.
        Assert.Equal(avatar.Forward.X, game.Find("UI_Game/MiniMap/Image/ImageRole").Up.X, tolerance: 0.01f);
    }

    [Fact]
    public void GoingBackToTheVillageAsksFirstAndEndsAWalk()
    {
        // The save starts on the second map, so the village's name on the screen proves that the
        // map changed.
        using var game = GameDriver.InWorld(save => save.At(2, new(48, 3, 64)));
        game.Press("UI_Game//ButtonBackBorn");
        game.Confirm();
        game.WaitForState(GameState.Game);
        Assert.Equal("叠翠原", game.TextOf("UI_Game/MiniMap/Image/TextMap"));

        game.WaitUntilGone("UI_Loading");
        // The key is not released, so the avatar is still walking when the loading begins and has
        // to be stopped by it.
        game.Send(new KeyDown(Key.S));
        Assert.True(GameController.Instance.roleCtrl!.isMove);
        LoadingController.Instance.StartLoadingGameMap(1);

        Assert.False(game.IsShown("UI_Game"));
        Assert.False(GameController.Instance.roleCtrl.isMove);
    }

    [Fact]
    public void TheEditorsButtonNeedsATestBuildAndItsScreenNeedsRights()
    {
        using var game = GameDriver.AtLogin();
        // Set before the world is entered, as the button's visibility is settled when the screen
        // is shown.
        Common.isTest = false;
        game.EnterWorld();
        Assert.False(game.IsShown("UI_Game//ButtonMakeMap"));

        Common.isTest = true;
        // Hiding and showing the screen makes it look at the changed flag again.
        Main.Hide();
        PoolModule.Instance.ShowUI<UI_Game>();
        GameModule.Instance.makeMapInfo.makeMapEndTime = "";
        game.Press("UI_Game//ButtonMakeMap");

        game.WaitForNotice("功能尚未开放");
    }

    [Fact]
    public void NothingCanBeOpenedWhileTheWorldDarkensForABattle()
    {
        using var game = GameDriver.InWorld(save => save.At(1, new(61, 9, 74)));
        game.MeetWildMonster();
        // Aimed at the button's place on the screen while the world is already darkening.
        game.Click(StageDriver.PointOf(game.Find("UI_Game//ButtonBag")));

        // Waiting for the first turn gives a bag that opened late the time to show up.
        game.WaitForTurn();
        Assert.False(game.IsShown("UI_Bag"));
    }
}
