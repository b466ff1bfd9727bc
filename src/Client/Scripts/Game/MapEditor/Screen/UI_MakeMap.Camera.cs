namespace Client;

// The two joysticks, the zoom lever and the wheel.
public sealed partial class UI_MakeMap
{
    /// <summary>The camera height that the top of the lever stands for.</summary>
    const float maxCameraY = 30;
    const float LeverRest = 0.5f;

    /// <summary>How far a held lever may stray from its rest before it zooms.</summary>
    const float LeverPlay = 0.05f;
    const float LeverSeconds = 0.04f;
    const float LeverStep = 0.5f;
    const float ZoomPerNotch = 1;

    Scrollbar sbHeight = null!;

    static MainCameraController FreeCamera => MainCameraController.Instance;

    public void JoyMoveMap(Vector2 diss) => FreeCamera.MoveCameraByMakeMap(new(diss.X, 0, diss.Y));

    public void JoyRotatoMap(Vector2 diss) => FreeCamera.CameraRotationByMakeMap(diss.X, -diss.Y);

    public void ClickScrollbarHeight() =>
        FreeCamera.CameraNearFarByMakeMap(MathF.Sign(sbHeight.Value - LeverRest) * LeverStep);

    public void ClickScrollbarHeightUp() => sbHeight.Value = LeverRest;

    public void MaskWheel(float notches) => FreeCamera.CameraNearFarByMakeMap(notches * ZoomPerNotch);

    void CreateLever()
    {
        sbHeight = Find<Scrollbar>("NodeRight/ScrollbarHeight");
        sbHeight.Value = LeverRest;
        WhileEnabled(() => Every(LeverSeconds, PullLever), () => Cancel(PullLever));
    }

    void PullLever()
    {
        if (sbHeight.IsPressed && MathF.Abs(sbHeight.Value - LeverRest) > LeverPlay)
            ClickScrollbarHeight();
    }
}
