/*
 * Feeds system events to a real window and checks what reaches the game through Input, the scene
 * and the interface components. The constructor builds a fresh window, stage and canvas for each
 * test, as xUnit makes a new instance every time. SystemEvents queues mouse, finger, key and
 * window events, and TakeEvents then handles the waiting ones in a batch. Several events raised
 * before one TakeEvents therefore arrive within the same batch, which some of the tests rely on.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Stage.Desktop.Tests;

/// <summary>
/// The window is taller than the screen: there are bars of 80 points above and below, and a unit is half a point.
/// </summary>
public sealed class WindowInputTests : IDisposable
{
    readonly TestWindow window = new(960, 700);
    readonly StageDriver stage;

    public WindowInputTests()
    {
        stage = new(window);
        Template.Parse("""
            <Canvas>
              <Button anchor="top-left" size="100,100" />
              <InputField size="600,80" />
            </Canvas>
            """).Instantiate();
        window.TakeEvents();
    }

    public void Dispose()
    {
        // The stage goes first because it runs on the window, and the using block disposes the
        // window even if the stage throws.
        using (window)
            stage.Dispose();
    }

    [WindowFact]
    public void TenClicksWithinOneFrameAllCountButNoneInTheBars()
    {
        var clicks = 0;
        stage.Find<Button>("Button").OnClick = () => clicks++;

        // At 70 points down this click is still in the upper bar of 80, so it must not count. The
        // ones at 105 are 25 points, or 50 units, below the screen's top edge and hit the button's
        // middle.
        SystemEvents.Click(25, 70);
        for (var i = 0; i < 10; i++)
            SystemEvents.Click(25, 105);
        window.TakeEvents();

        Assert.Equal(10, clicks);
    }

    [WindowFact]
    public void FingersAreToldApart()
    {
        SystemEvents.Finger(SDL_EVENT_FINGER_DOWN, 71, 0.1f, 0.5f);
        SystemEvents.Finger(SDL_EVENT_FINGER_DOWN, 72, 0.9f, 0.5f);
        SystemEvents.Finger(SDL_EVENT_FINGER_MOTION, 72, 0.75f, 0.5f);
        SystemEvents.Finger(SDL_EVENT_FINGER_CANCELED, 71, 0.1f, 0.5f);
        window.TakeEvents();

        // Finger 71 is gone, and 72, the second to go down, is still number 2. SDL gives places as
        // fractions of the window: 0.75 * 960 = 720 points is 1440 units, and 0.5 * 700 - 80 = 270
        // points is 540.
        var touch = Assert.Single(Input.Touches);
        Assert.Equal((2, new Vector2(1440, 540)), (touch.FingerId, touch.Position));
    }

    [WindowFact]
    public void LosingTheKeyboardReleasesEverything()
    {
        SystemEvents.KeyDown(SDL_SCANCODE_W);
        SystemEvents.Button(down: true, 480, 500);
        SystemEvents.Button(down: true, 480, 500, SDLButton.SDL_BUTTON_RIGHT);
        window.TakeEvents();
        // The left button counts as a touch, the right one as SecondaryHeld.
        Assert.Equal((true, 1, true), (Input.IsHeld(Key.W), Input.Touches.Count, Input.SecondaryHeld));

        SystemEvents.Raise(SDL_EVENT_WINDOW_FOCUS_LOST);
        window.TakeEvents();
        Assert.Equal((false, 0, false), (Input.IsHeld(Key.W), Input.Touches.Count, Input.SecondaryHeld));
        // Losing the keyboard does not take the scene's focus; minimising does, as a later test
        // shows.
        Assert.True(stage.Scene.HasFocus);
    }

    [WindowFact]
    public void APressThatTheSystemEndsIsNoClick()
    {
        var button = stage.Find<Button>("Button");
        var clicks = 0;
        button.OnClick = () => clicks++;

        // Converts to (24, 105) in points, which is on the button.
        SystemEvents.Finger(SDL_EVENT_FINGER_DOWN, 71, 0.025f, 0.15f);
        window.TakeEvents();
        Assert.True(button.IsPressed);
        // Two ways of ending a press without a release are tried in one batch: a cancelled finger,
        // then a mouse button held down as the keyboard is lost.
        SystemEvents.Finger(SDL_EVENT_FINGER_CANCELED, 71, 0.025f, 0.15f);
        SystemEvents.Button(down: true, 25, 105);
        SystemEvents.Raise(SDL_EVENT_WINDOW_FOCUS_LOST);
        window.TakeEvents();

        Assert.Equal((0, false), (clicks, button.IsPressed));
    }

    [WindowFact]
    public void ShortcutsGoByTheLetterAndUseTheSystemsClipboard()
    {
        window.Platform.TextInput.Clipboard = "旅人";
        SystemEvents.Click(480, 350);
        SystemEvents.Type("old");
        // The key in the place of Q carries the letter A, as on some national layouts. If
        // shortcuts went by the key's place, nothing would be selected and the paste would leave
        // "old" standing.
        SystemEvents.KeyDown(SDL_SCANCODE_Q, SDL_Keycode.SDLK_A, SDL_Keymod.SDL_KMOD_LCTRL);
        SystemEvents.KeyDown(SDL_SCANCODE_V, SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_LCTRL);
        window.TakeEvents();

        Assert.Equal("旅人", stage.Find<InputField>("InputField").Text);
    }

    [WindowFact]
    public void WhileMinimisedTheGameRunsOnAndNothingIsDrawn()
    {
        var shape = new Node("Shape", stage.Find("Canvas")).Add<CountedShape>();
        shape.Rect.Stretch();
        var frame = Clock.Frame;

        // Raised before the new shape has seen a frame, so a count of 0 means that no mesh was
        // built while minimised, although Clock.Frame moved on.
        SystemEvents.Raise(SDL_EVENT_WINDOW_MINIMIZED);
        window.TakeEvents();
        Assert.Equal((false, 0, true), (stage.Scene.HasFocus, shape.TimesDrawn, Clock.Frame > frame));

        SystemEvents.Raise(SDL_EVENT_WINDOW_RESTORED);
        window.TakeEvents();
        Assert.Equal((true, 1), (stage.Scene.HasFocus, shape.TimesDrawn));
    }

    [WindowFact]
    public void ClosingTheWindowEndsTheLoop()
    {
        // The request has to be queued before Run, which holds the thread until the loop ends.
        SystemEvents.Raise(SDL_EVENT_QUIT);
        window.Desktop.Run(stage.Scene);

        Assert.True(window.Desktop.CloseRequested);
    }

    /// <summary>
    /// Counts calls to BuildMesh and adds no geometry, so TimesDrawn tells whether drawing got as
    /// far as this shape.
    /// </summary>
    sealed class CountedShape : MeshGraphic
    {
        public int TimesDrawn { get; private set; }

        protected override void BuildMesh() => TimesDrawn++;
    }
}
