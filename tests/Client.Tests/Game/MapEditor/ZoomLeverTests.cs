/*
 * Plays with the zoom lever finger by finger and measures the camera's height. Pointer events go
 * in through Send, Wait lets time pass while the knob is held, and Height and Lever read the
 * outcome. The knob's place is looked up again after each release, because the lever returns to
 * its middle and an old point would miss it.
 */
using static Stage.InputEvent;

namespace Client.Tests;

/// <summary>The zoom lever is a spring: it zooms while its knob is held away from where it was taken.</summary>
public sealed class ZoomLeverTests : EditorTest
{
    /// <summary>Screen units that move the knob past its play, yet not across the middle of the lever.</summary>
    static readonly Vector2 Up = new(0, 25);

    static Node View => Camera.Main!.Node;

    static float Height => View.Position.Y;

    static Vector2 Knob(GameDriver game) => StageDriver.PointOf(game.Find("ScrollbarHeight/Handle"));

    static float Lever(GameDriver game) => game.Find<Scrollbar>("ScrollbarHeight").Value;

    [Fact]
    public void AKnobHeldStillOrTappedLeavesTheCameraWhereItIs()
    {
        using var game = InEditor();
        var start = View.Position;
        // Until it is touched the lever shows the height, 10 out of 30; once released it rests at
        // 0.5.
        Assert.Equal(10 / 30f, Lever(game), 0.001);

        game.Hold("ScrollbarHeight/Handle", 1.5);
        Assert.Equal(start, View.Position);
        Assert.Equal(0.5f, Lever(game));

        // The knob now starts from the middle, so holding and tapping are tried again from there.
        game.Hold("ScrollbarHeight/Handle", 1.5);
        game.Click(Knob(game));
        game.Wait(1);
        Assert.Equal(start, View.Position);
    }

    [Theory]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    public void MovingTheKnobZoomsTheWayItMovedWhileHeldAndLettingGoStops(int knobMoves, int heightMoves)
    {
        using var game = InEditor();
        // A zoom step moves the camera 0.5 along its view, of which the sine of the tilt goes into
        // the height.
        var (start, step) = (Height, 0.5f * MathF.Sin(float.DegreesToRadians(View.Euler.X)));
        var knob = Knob(game);

        game.Send(new PointerDown(knob), new PointerMoved(knob + knobMoves * Up));
        game.Wait(0.4);
        var held = Height;
        // About 25 steps a second: 0.4 seconds give around 10 and the next 0.2 around 5.
        // Multiplying by heightMoves makes both directions positive, as moving the knob up lowers
        // the camera.
        Assert.InRange((held - start) * heightMoves / step, 9, 12);
        game.Wait(0.2);
        Assert.InRange((Height - held) * heightMoves / step, 4, 6);

        game.Send(new PointerUp(knob + knobMoves * Up));
        var letGo = Height;
        game.Wait(1);
        Assert.Equal(letGo, Height);
        Assert.Equal(0.5f, Lever(game));
    }

    [Fact]
    public void AKnobBroughtBackOrFlickedInOneFrameZoomsNoFurther()
    {
        using var game = InEditor();
        var knob = Knob(game);

        game.Send(new PointerDown(knob));
        game.Send(new PointerMoved(knob + Up));
        game.Wait(0.2);
        // Back where it was taken, the knob must stop the zoom although the finger is still down.
        game.Send(new PointerMoved(knob));
        var back = Height;
        Assert.True(back < 10);
        game.Wait(1);
        Assert.Equal(back, Height);
        game.Send(new PointerUp(knob));
        game.Wait(1);
        Assert.Equal(back, Height);

        knob = Knob(game);
        // Press, move and release arrive together, leaving no time to hold, so the camera may rise
        // by one step of 0.5 at most.
        game.Send(new PointerDown(knob), new PointerMoved(knob - Up), new PointerUp(knob - Up));
        game.Wait(1);
        Assert.InRange(Height, back, back + 0.5f);
        Assert.Equal(0.5f, Lever(game));
    }
}
