namespace Client;

// Turns drags, pinches and the wheel into movements of the camera.
public sealed partial class GameController
{
    const float TurnPerUnit = 0.12f;
    const float ZoomPerUnit = 0.01f;
    const float ZoomPerNotch = 0.5f;

    /// <summary>The share of what is left of a wheel turn that is played out, per second.</summary>
    const float WheelRate = 14;

    float wheelZoom;

    /// <summary>The desktop's pinch: notches away from the player zoom in, gliding over the next frames.</summary>
    public void CameraWheel(float notches) => wheelZoom -= notches * ZoomPerNotch;

    // Every frame and not every fixed step: the turn adds up to the same, and does not judder on the screen.
    protected override void Update()
    {
        if (GameModule.Instance.curGameState != GameState.Game || roleCtrl == null
            || Scene.TryFirst<UI_Game>() is not { } screen)
            return;
        if (screen.isTouchRotate)
            CameraRotation(screen);
        if (screen.isTouchNearFar)
            CameraNearFar(screen);
        PlayOutWheel();
    }

    static void CameraRotation(UI_Game screen)
    {
        if (FreeTouch(screen, skip: 0) is { Phase: TouchPhase.Moved } touch)
            MainCameraController.Instance.CameraRotation(touch.Delta.X * TurnPerUnit, touch.Delta.Y * -TurnPerUnit);
    }

    static void CameraNearFar(UI_Game screen)
    {
        var (a, b) = (FreeTouch(screen, skip: 0), FreeTouch(screen, skip: 1));
        var distance = Vector2.Distance(a.Position, b.Position);
        if (a.Phase != TouchPhase.Began && b.Phase != TouchPhase.Began)
            MainCameraController.Instance.CameraNearFar((screen.curTouchDis - distance) * ZoomPerUnit);
        screen.curTouchDis = distance;
    }

    /// <summary>
    /// A finger that is not on the joystick, counted from the newest. A missing one reads as just begun.
    /// </summary>
    static Touch FreeTouch(UI_Game screen, int skip)
    {
        for (var index = Input.Touches.Count - 1; index >= 0; index--)
        {
            if (Input.Touches[index].FingerId != screen.touchMoveId && skip-- == 0)
                return Input.Touches[index];
        }
        return new() { Phase = TouchPhase.Began };
    }

    void PlayOutWheel()
    {
        var change = MathF.Abs(wheelZoom) < 0.005f ? wheelZoom : wheelZoom * MathF.Min(WheelRate * Clock.Delta, 1);
        wheelZoom -= change;
        MainCameraController.Instance.CameraNearFar(change);
    }
}
