/*
 * Plays pointer, wheel and key input into buttons, lists, pointer areas and joysticks. Each test
 * builds its markup in a UiDriver, whose probe receives the handlers' notes, then sends input and
 * compares ui.Calls or the control's own state. Where a handler must not run, the test ends by
 * checking that Calls is empty.
 */
using static Stage.InputEvent;

namespace Stage.Tests;

public sealed class ControlTests
{
    const string LongList = """
        <List size="400,300"><Repeat count="30"><TextButton name="Row$i" onClick="Note($i)" /></Repeat></List>
        """;

    [Fact]
    public void TenClicksWithinOneFrameAllCount()
    {
        using var ui = new UiDriver("<MainButton onClick='Note(click)' />");
        var point = Screen.Size / 2;
        InputEvent[] click = [new PointerDown(point), new PointerUp(point)];
        ui.Send([.. Enumerable.Range(0, 10).SelectMany(_ => click)]);
        Assert.Equal(10, ui.Calls.Count);
    }

    [Fact]
    public void AButtonIgnoresAPressThatLeavesItOrIsCovered()
    {
        using var ui = new UiDriver("<MainButton onClick='Note(click)' /><Backdrop active='false' />");
        ui.Drag("Button", new(0, 300));
        ui.Probe.Node.Find("Backdrop").Active = true;
        // Press refuses a node that is covered, so the click below goes to the bare screen point
        // to try the button itself.
        Assert.Throws<PlayException>(() => ui.Press("Button"));
        ui.Click(Screen.Size / 2);
        Assert.Empty(ui.Calls);
    }

    [Fact]
    public void DraggingARowScrollsAndGlidesWithoutClicking()
    {
        using var ui = new UiDriver(LongList);
        var view = ui.Find<ScrollView>("ScrollView");
        ui.Drag("Row1", new(0, 200));
        var released = view.Offset;
        ui.Wait(3);
        Assert.InRange(released, 200, 260);
        // The glide must add at least 100 after the release and still stop within the list.
        Assert.InRange(view.Offset, released + 100, view.MaxOffset);
        Assert.Empty(ui.Calls);
    }

    [Fact]
    public void ClippedRowsAreReachedByTheWheelAndTheBar()
    {
        using var ui = new UiDriver(LongList);
        var view = ui.Find<ScrollView>("ScrollView");
        // The list is 300 high, so Row5 starts out clipped and must be scrolled to before it can
        // be pressed.
        Assert.False(StageDriver.CanPress(ui.Find("Row5")));
        ui.Press(ui.ScrollTo(ui.Find("Row29")));
        Assert.Equal(["29"], ui.Calls);

        ui.Wheel("ScrollView", -100);
        Assert.Equal(view.MaxOffset, view.Offset);
        ui.Drag("Bar/Handle", new(0, 400));
        // Both moves overshoot on purpose: the wheel stops exactly at MaxOffset, and 400 up on a
        // bar in a list 300 high stops exactly at 0.
        Assert.Equal(0, view.Offset);
    }

    [Theory]
    [InlineData(1 / 240.0)]
    [InlineData(1 / 60.0)]
    [InlineData(0.1)]
    public void ADragAddsUpToTheSameMovementAtAnyFrameRate(double frameTime)
    {
        using var ui = new UiDriver("<PointerArea />") { FrameTime = frameTime };
        var (inSteps, inFrames) = (0f, 0f);
        ui.Probe.InFixedUpdate = () => inSteps += Input.Touches.Sum(touch => touch.Delta.X);
        ui.Probe.InUpdate = () => inFrames += Input.Touches.Sum(touch => touch.Delta.X);
        ui.Drag("PointerArea", new(600, 0), seconds: 0.31);
        // Fixed steps come every 0.02 s. At 240 frames a second many frames have no step, and at
        // 0.1 s five steps share a frame, but neither may lose movement or count it twice.
        Assert.Equal(600, inSteps, 0.01);
        Assert.Equal(600, inFrames, 0.01);
    }

    [Fact]
    public void KeysPushAJoystickUnlessItIsCoveredOrAFieldHasTheFocus()
    {
        using var ui = new UiDriver("""
            <Stick keys="both" onStart="Note(start)" onMove="Push" onEnd="Note(end)" />
            <Field pos="0,400" /><Backdrop active="false" />
            """);
        ui.HoldKeys(0.02, Key.W);
        ui.Drag("Joystick", new(-300, 0), seconds: 0);
        // The key gives one full push between its own start and end. The drag starts afresh at
        // 0,0, and its 300 units are cut to a length of 1.
        Assert.Equal(["start", "push 0,1", "end", "start", "push 0,0", "push -1,0", "end"], ui.Calls);

        ui.Calls.Clear();
        ui.Press("InputField");
        ui.HoldKeys(0.1, Key.Left);
        // A click in the screen's corner, away from the field, lets the last hold test the cover
        // and not the focus.
        ui.Click(Vector2.One);
        ui.Probe.Node.Find("Backdrop").Active = true;
        ui.HoldKeys(0.1, Key.Left);
        Assert.Empty(ui.Calls);
    }
}
