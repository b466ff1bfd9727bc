namespace Stage;

/// <summary>The keys that push a joystick.</summary>
[Flags]
public enum JoystickKeys
{
    None = 0,
    Letters = 1,
    Arrows = 2,
    Both = Letters | Arrows,
}
