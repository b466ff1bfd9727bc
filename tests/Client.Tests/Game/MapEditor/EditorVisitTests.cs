/*
 * Follows whole visits to the map editor: making a map, building on it, saving, leaving and coming
 * back, and moving the camera meanwhile. Most steps go through the real screen, and results are
 * read from the static controllers behind Layers and Camera.Main as well as from shown texts.
 * Because those statics belong to the game that is running, values needed for a later comparison
 * are copied before a restart or a change of state.
 */
namespace Client.Tests;

public sealed class EditorVisitTests : EditorTest
{
    [Fact]
    public void AMapIsMadeBuiltSavedAndFoundAgainAfterARestart()
    {
        using var game = GameDriver.InWorld(settings: TestMode);
        game.Press("UI_Game//ButtonMakeMap");
        Assert.True(game.IsShown("UI_MMChooseMap//Empty"));
        game.Press("UI_MMChooseMap//ButtonAddMap");
        game.WaitForNotice("创建新地图成功");
        game.OpenEditor();
        Assert.Equal(["我的地图1", "图层数", "4", "大小", "40x40"], game.TextsIn("NodeMapInfo"));

        game.ChoosePiece("草地");
        game.DragCells((18, 12), (24, 12));
        game.ChoosePiece("土路");
        game.DragCells((19, 12), (21, 12));
        game.ChoosePiece("山顶灯塔");
        game.Click(game.PointOfCell(24, 12));

        // LayerUp has to come first, because the other two buttons act on the current layer. They
        // take the second layer from 1 to 2 in both elevation and thickness.
        Press(game, "LayerUp", "YUp", "HeightUp");
        Assert.Equal(["当前图层", "2层", "图层海拔", "2米", "图层厚度", "2米"], game.TextsIn("NodeLayer"));
        game.ChoosePiece("雪地");
        game.DragCells((19, 15), (23, 15));
        game.OpenEditorPage(MakeMapPage.Slopes);
        // Two turns take a new slope from north by east to south, so that it leads from the snow
        // in row 15 down towards the grass in row 12.
        Press(game, "Add", "Way", "Way");
        game.DragCells((20, 13), (22, 14));
        Press(game, "Change");

        game.HoldKeys(0.2, Key.W, Key.Left);
        game.Wheel("UI_MakeMap/Mask", 1);
        Press(game, "Save");
        game.WaitForNotice("已提交保存");
        // Taken as text now, since Layers will show the restarted game's map from the next lines
        // on.
        var built = Texts(Layers);

        using var again = game.Restart();
        again.EnterWorld();
        again.OpenEditor();
        Assert.Equal(built, Texts(Layers));
        // The grass stroke ran from column 18 to 24, which makes 7 cells. The grids are indexed by
        // row first, so [12][20] is column 20 of row 12.
        Assert.Equal(7, Layers[0].listMapInfo.Cells().Count(Layers[0].HasLand));
        Assert.Equal((11, 167), (Layers[0].listDecalInfo[12][20], Layers[0].listObsInfo[12][24]));
        Assert.Equal(new(22, 2, 13), Assert.Single(Layers[1].listSlopeInfo).posEnd);
        // Nothing was edited since loading, so the answer is that all is saved, not that a save
        // was submitted.
        Press(again, "Save");
        again.WaitForNotice("已保存");
    }

    [Fact]
    public void LeavingAsksFirstAndNeitherTheWorldNorTheNextVisitKeepsAnythingOfIt()
    {
        using var game = GameDriver.InWorld(save => save.At(1, new(46, 7, 70)).AddMap(), settings: TestMode);
        // Walks a little first, so that the place to come back to differs from the one where the
        // player entered.
        game.HoldKeys(0.3, Key.S);
        var (place, fog) = (game.AvatarPosition, Camera.Main!.Fog);
        game.OpenEditor();
        Press(game, "LayerUp");
        game.ChoosePiece("草地");
        // This edit is never saved. It is the reason why closing asks, and it must be missing on
        // the next visit.
        game.Click(game.PointOfCell(20, 15));
        game.OpenEditorPage(MakeMapPage.Slopes);
        Press(game, "Close");
        game.Press("UI_Confirm//ButtonCancel");
        Assert.Equal(GameState.MakeMap, game.State);

        Press(game, "Close");
        game.Confirm();
        game.WaitForWorld();
        Assert.Equal((place, fog), (game.AvatarPosition, Camera.Main.Fog));
        Assert.DoesNotContain(["UI_MakeMap", "MakeMapPlane", "MakeMapDi"], game.IsShown);
        Assert.Same(game.Avatar, RoleController.Instance);
        // Walking downhill shows that the avatar responds to keys and ground again.
        game.HoldKeys(3, Key.S);
        Assert.True(game.AvatarPosition.Y < place.Y);

        game.OpenEditor();
        // Four layer views, one for each layer: eight would mean that those of the first visit
        // were left behind.
        Assert.Equal(("1层", 4), (game.TextOf("NodeLayer/TextLayer"), game.FindAll("NodeMap/MapLayerCtrl").Count()));
        Assert.True(game.IsShown("NodeMenu/Panel1"));
        Assert.False(Layers[1].HasLand(new(20, 15)));
        // No question this time, because nothing was edited.
        Press(game, "Close");
        game.WaitForWorld();
    }

    [Fact]
    public void TheKeysTheWheelAndTheLeverDriveTheCameraWithinItsLimits()
    {
        using var game = InEditor();
        var camera = Camera.Main!.Node;
        Assert.Equal(new(20, 10, 5), camera.Position);

        // Holding Right for 1.2 seconds turns the view by 90 degrees, so W then moves along X: 6
        // units from 20 to 26, with height and Z unchanged.
        game.HoldKeys(1.2, Key.Right);
        game.HoldKeys(0.5, Key.W);
        Assert.Equal(0, Vector3.Distance(new(26, 10, 5), camera.Position), 0.01);

        // Two seconds are more than enough to reach either end, so the tilt stops at 10 and at 80
        // degrees.
        game.HoldKeys(2, Key.Up);
        Assert.Equal(10, camera.Euler.X, 0.01);
        game.HoldKeys(2, Key.Down);
        Assert.Equal(80, camera.Euler.X, 0.01);

        game.Drag("ScrollbarHeight/Handle", new(0, 200), holdFor: 3);
        Assert.InRange(camera.Position.Y, 1, 1.5);
        // The lever springs back to its middle on release and does not stay at the height reached.
        Assert.Equal(0.5f, game.Find<Scrollbar>("ScrollbarHeight").Value);
        game.Wheel("UI_MakeMap/Mask", -5);
        Assert.InRange(camera.Position.Y, 5.5, 6.5);
    }

    [Fact]
    public void DraggingTheSticksPansAndTurnsTheCamera()
    {
        using var game = InEditor();
        var camera = Camera.Main!.Node;

        // Each stick is pulled along one axis only, so any change on the other axis is an error.
        game.Drag("UI_MakeMap/JoystickMove", new(100, 0), holdFor: 0.5);
        game.Drag("UI_MakeMap/JoystickTurn", new(0, -100), holdFor: 0.5);

        Assert.InRange(camera.Position.X, 22, 30);
        Assert.Equal((10, 5), (camera.Position.Y, camera.Position.Z));
        Assert.InRange(camera.Euler.X, 50, 80);
        Assert.Equal(0, camera.Euler.Y, 0.01);
    }

    [Fact]
    public void AMapThatDidNotArriveIsReported()
    {
        using var game = GameDriver.InWorld();

        // Enters the state directly, without having asked the server for a map.
        GameModule.Instance.SwitchGameState(GameState.MakeMap);

        game.WaitForNotice("地图编辑器加载出错");
        Assert.False(game.IsShown("UI_MakeMap"));
    }
}
