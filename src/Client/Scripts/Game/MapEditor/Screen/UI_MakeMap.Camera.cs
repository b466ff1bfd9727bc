namespace Client;

// The two joysticks, the zoom lever and the wheel.
public sealed partial class UI_MakeMap
{
    /// <summary>The camera height that the top of the lever stands for.</summary>
    const float maxCameraY = 30;
    const float LeverRest = 0.5f;

    /// <summary>How far a held knob may stray from where it was taken before it zooms.</summary>
    const float LeverPlay = 0.05f;
    const float LeverSeconds = 0.04f;
    const float LeverStep = 0.5f;
    const float ZoomPerNotch = 1;

    Scrollbar sbHeight = null!;

    /// <summary>Where the knob stood when the hand took it; the lever zooms the way it has moved from there.</summary>
    float leverTaken = LeverRest;

    static MainCameraController FreeCamera => MainCameraController.Instance;

    public void JoyMoveMap(Vector2 diss) => FreeCamera.MoveCameraByMakeMap(new(diss.X, 0, diss.Y));

    public void JoyRotatoMap(Vector2 diss) => FreeCamera.CameraRotationByMakeMap(diss.X, -diss.Y);

    public void ClickScrollbarHeight() =>
        FreeCamera.CameraNearFarByMakeMap(MathF.Sign(sbHeight.Value - leverTaken) * LeverStep);

    public void ClickScrollbarHeightUp() => SetLever(LeverRest);

    public void MaskWheel(float notches) => FreeCamera.CameraNearFarByMakeMap(notches * ZoomPerNotch);

    void CreateLever()
    {
        sbHeight = Find<Scrollbar>("NodeRight/ScrollbarHeight");
        SetLever(LeverRest);
        WhileEnabled(() => Every(LeverSeconds, PullLever), () => Cancel(PullLever));
    }

    void PullLever()
    {
        if (sbHeight.IsPressed && MathF.Abs(sbHeight.Value - leverTaken) > LeverPlay)
            ClickScrollbarHeight();
    }

    /// <summary>
    /// Leaves the knob at a value. Otherwise only the player moves it, and only while holding it, so every hold
    /// starts from the last value set here.
    /// </summary>
    void SetLever(float value)
    {
        sbHeight.Value = value;
        leverTaken = sbHeight.Value;
    }
}
