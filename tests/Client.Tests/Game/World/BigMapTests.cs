/*
 * Checks the big map window: its lists, gate markers, world page, panning and zooming. OpenMap
 * starts a game and opens the window; the tests then press, drag or pinch and compare the window's
 * texts and markers with the map data, or read the separate camera that draws the picture. Gates
 * start locked unless the save opens them.
 */
using static Stage.InputEvent;

namespace Client.Tests;

public sealed class BigMapTests
{
    const string Title = "UI_Map/BG/Title/TextTitle";
    const int MeadowGate = 1;

    /// <summary>
    /// A point in screen coordinates where drags, pinches and the wheel reach the map picture.
    /// </summary>
    static readonly Vector2 OnThePicture = new(300, 750);

    static Camera BigCamera => BigMapController.Instance.camera;

    [Fact]
    public void TheListsNameEveryCharacterAndEachWildSpeciesOnce()
    {
        using var game = OpenMap(save => save.Finish(104));
        var layers = GameMapController.Instance.mapInfo.listMapLayerInfo;
        Assert.Equal(["鸣沙谷传送门"], game.TextsIn("UI_Map//Panel1/ScrollView"));

        game.Press("UI_Map//PageMenu/1");
        // The expected names come from the map's own data, so adding a character to the map does
        // not break the test.
        Assert.Equal(
            layers.SelectMany(layer => layer.listNpcInfo).Select(npc => npc.name),
            game.TextsIn("UI_Map//Panel2/ScrollView"));

        game.Press("UI_Map//PageMenu/2");
        Assert.Contains("蒲绒羊", game.TextsIn("UI_Map//Panel3/ScrollView"));
        Assert.Distinct(game.TextsIn("UI_Map//Panel3/ScrollView"));

        var heights = game.FindAll("Item_MapPoint").Select(point => point.LocalPosition.Y).ToList();
        // Characters and gates get one marker each; wild species are listed but add none.
        Assert.Equal(layers.Sum(layer => layer.listNpcInfo.Count + layer.listTraInfo.Count), heights.Count);
        // The markers must already be in order of falling height, from the top of the picture to
        // the bottom.
        Assert.Equal(heights.OrderDescending(), heights);
    }

    [Fact]
    public void ALockedGateIsGreyAndOnlySaysSo()
    {
        using var game = OpenMap();
        Assert.Equal(CommonClient.GetColor(ColorType.Grey), game.Find<Image>("UI_Map//Item_Button").Color);

        foreach (var gate in new[] { game.Find("UI_Map//Item_Button"), GateMarker(game) })
        {
            game.Press(gate);
            game.WaitForNotice("该传送未解锁\n前往触发可解锁");
            game.CloseNotice();
        }
    }

    /// <summary>
    /// The place reads as map id, underscore, coordinates. The list entry leads to the gate itself
    /// on map 1, while the marker leads through it to the far side on map 2.
    /// </summary>
    [Theory]
    [InlineData(true, "1_52,15,92")]
    [InlineData(false, "2_47,3,64")]
    public void TheListLeadsToAnOpenGateAndItsMarkerThroughIt(bool fromList, string place)
    {
        using var game = OpenMap(save => save.OpenGates(MeadowGate));

        game.Press(fromList ? game.Find("UI_Map//Item_Button") : GateMarker(game));
        game.Confirm();

        Assert.Equal(place, game.Player.Role.GetStrPos());
        Assert.False(game.IsShown("UI_Map"));
        // The gates go with the window, and the copy waits for the next opening on the map arrived at.
        Assert.Equal(0, Scene.Find("NodeBigMap/NodeBigTra").ChildCount);
        Assert.Equal(
            GameMapController.Instance.mapInfo.listMapLayerInfo.Count, Scene.Find("NodeBigMap/NodeBig").ChildCount);
    }

    [Fact]
    public void TheWorldPageIsRememberedAndFetchesAMapThatIsNotCached()
    {
        using var game = OpenMap();
        game.Press("UI_Map/ButtonSwitch");
        // The window is closed on the world page and opened anew, to show that the page outlasts
        // the closing.
        game.Press("UI_Map//ButtonClose");
        game.Press("UI_Game//ButtonMap");
        Assert.Equal("世界地图", game.TextOf(Title));
        Assert.Equal(ClientMapModule.Instance.listMapName.Count, game.FindAll("UI_Map//Item_Button").Count());

        game.PressText("UI_Map//Item_Button", "鸣沙谷");
        Assert.True(game.IsShown("UI_Map//TextLoading"));
        // No markers may show while the map is being fetched, since they would belong to the
        // previous one.
        Assert.False(game.IsShown("Item_MapPoint"));

        game.WaitUntilGone("UI_Map//TextLoading");
        Assert.Equal("鸣沙谷", game.TextOf(Title));
        Assert.Contains("叠翠原", game.TextsIn("UI_Map//NodeItem"));
        // Looking at another map must not change the one the avatar stands on.
        Assert.Equal(1, GameMapController.Instance.mapInfo.id);
    }

    [Fact]
    public void DraggingPansWithinLimitsAndTakesTheMarkersAlong()
    {
        using var game = OpenMap();
        var markerX = GateMarker(game).LocalPosition.X;

        game.Drag(OnThePicture, OnThePicture + new Vector2(50, 0));
        Assert.Equal(14, BigCamera.Node.LocalPosition.X, tolerance: 0.01f);
        // The camera went from 25 to 14, so the markers shift 11 units the other way, at 700 / 40
        // = 17.5 interface units for each unit of the world: 192.5 in total.
        Assert.Equal(markerX + 11 * 700 / 40f, GateMarker(game).LocalPosition.X, tolerance: 0.1f);

        game.Drag(OnThePicture, OnThePicture + new Vector2(400, -400));
        // This drag is far longer than the room left, so the camera stops at its limits, 5 in X
        // and 45 in Z.
        Assert.Equal(new(5, 10, 45), BigCamera.Node.LocalPosition);
    }

    [Fact]
    public void APinchAndTheWheelZoomWithinLimits()
    {
        using var game = OpenMap();
        game.Send(
            new PointerDown(OnThePicture, Finger: 1), new PointerDown(OnThePicture + new Vector2(20, 0), Finger: 2));
        // The fingers spread from 20 to 120 apart. A smaller orthographic size shows less of the
        // map, so spreading zooms in.
        game.Send(new PointerMoved(OnThePicture + new Vector2(120, 0), Finger: 2));
        Assert.Equal(18, BigCamera.OrthographicSize, tolerance: 0.01f);

        // The wheel event carries no position, so the pointer is first put over the picture.
        // Twenty steps either way overshoot, leaving the limits 8 and 30.
        game.Send(new PointerMoved(OnThePicture), new Wheel(20));
        Assert.Equal(8, BigCamera.OrthographicSize);
        game.Send(new Wheel(-20));
        Assert.Equal(30, BigCamera.OrthographicSize);
    }

    static GameDriver OpenMap(Action<Save>? prepare = null)
    {
        var game = GameDriver.InWorld(prepare);
        game.Press("UI_Game//ButtonMap");
        return game;
    }

    /// <summary>
    /// Single makes the helper fail if the marker is missing or shown twice.
    /// </summary>
    static Node GateMarker(GameDriver game) =>
        game.FindAll("Item_MapPoint").Single(point => point.Find<Label>("Text").Text == "鸣沙谷");
}
