namespace Stage;

/// <summary>
/// An on-screen stick. It is dragged, or pushed with keys while no text field has the focus and no window covers it.
/// </summary>
public sealed class Joystick : Control
{
    Vector2 dragged;
    bool held;

    public Node? Knob { get; set; }
    public JoystickKeys Keys { get; set; }

    /// <summary>If set, the push is reported as a frame's share of this much a second.</summary>
    public float? Rate { get; set; }

    public Action? OnStart { get; set; }

    /// <summary>Every frame while it is held: the push, at most 1 long, y up.</summary>
    public Action<Vector2>? OnMove { get; set; }

    public Action? OnEnd { get; set; }

    internal override bool KeepsDrag => true;

    float Reach => Rect.Width * 0.3f;

    internal override void Pressed(Vector2 point)
    {
        Dragged(point);
        Hold(true);
    }

    internal override void Dragged(Vector2 point)
    {
        var push = (Rect.FromCanvas(point) - Rect.Area.Center) / Reach;
        dragged = push.Length() > 1 ? push.Normalized() : push;
    }

    protected override void Disabled()
    {
        IsPressed = false;
        Hold(false);
    }

    protected override void Update()
    {
        var push = IsPressed ? dragged : KeyPush();
        Hold(IsPressed || push != Vector2.Zero);
        Knob?.Rect.Position = push * Reach;
        if (held)
            OnMove?.Invoke(push * (Rate * Clock.Delta ?? 1));
    }

    Vector2 KeyPush()
    {
        var push =
            new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        return push != Vector2.Zero && InputField.Focused == null && IsUncovered ? push.Normalized() : Vector2.Zero;
    }

    int Held(Key letter, Key arrow) =>
        IsHeld(JoystickKeys.Letters, letter) || IsHeld(JoystickKeys.Arrows, arrow) ? 1 : 0;

    bool IsHeld(JoystickKeys set, Key key) => (Keys & set) != 0 && Input.IsHeld(key);

    void Hold(bool hold)
    {
        if (held == hold)
            return;
        held = hold;
        (hold ? OnStart : OnEnd)?.Invoke();
    }
}
