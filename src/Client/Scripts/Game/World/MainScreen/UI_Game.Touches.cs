using static System.FormattableString;

namespace Client;

// The joystick, and the fingers on the world, which the world controller turns into camera movement.
public sealed partial class UI_Game
{
    /// <summary>Marks the error line that every touch on the world writes.</summary>
    public const string TouchReport = " isTouchMove = ";

    const int NoFinger = -1;

    /// <summary>The joystick is held, by a finger or by the keys.</summary>
    public bool isTouchMove { get; private set; }

    public bool isTouchRotate { get; private set; }

    public bool isTouchNearFar { get; private set; }

    /// <summary>The distance between the fingers at the last step of a pinch.</summary>
    public float curTouchDis { get; set; }

    /// <summary>The finger that holds the joystick, or -1.</summary>
    public int touchMoveId { get; private set; } = NoFinger;

    static RoleController? Avatar => GameController.Instance.roleCtrl;

    Joystick etcJoy => Find<Joystick>("JoystickMove");

    // While the keys push the joystick, every finger is free to turn the camera.
    bool IsFingerOnJoystick => etcJoy.IsPressed;

    public void MoveStart()
    {
        if (IsFingerOnJoystick && Input.Touches is [.., var newest])
            touchMoveId = newest.FingerId;
        isTouchMove = true;
        Avatar?.MoveStart();
    }

    public void Move(Vector2 diss) => Avatar?.Move(diss);

    public void MoveEnd()
    {
        (isTouchMove, touchMoveId) = (false, NoFinger);
        Avatar?.MoveEnd();
    }

    public void MaskDown()
    {
        var fingers = Input.Touches.Count - (IsFingerOnJoystick ? 1 : 0);
        Log.Error(Invariant($"down {fingers}{TouchReport}{isTouchMove}"));
        (isTouchRotate, isTouchNearFar) = (fingers == 1, fingers > 1);
    }

    public void MaskUp() => (isTouchRotate, isTouchNearFar) = (false, false);

    public void MaskWheel(float notches) => GameController.Instance.CameraWheel(notches);
}
