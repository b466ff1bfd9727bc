namespace Stage;

/// <summary>
/// Something the player did. Positions are screen units from the bottom left. Finger 0 is the mouse, which also
/// moves while it is not down; real touches take the ids from 1.
/// </summary>
public abstract record InputEvent
{
    public sealed record PointerDown(Vector2 Position, int Finger = 0) : InputEvent;

    public sealed record PointerMoved(Vector2 Position, int Finger = 0) : InputEvent;

    /// <param name="Cancelled">The system ended the press, not the player, so it is no click.</param>
    public sealed record PointerUp(Vector2 Position, int Finger = 0, bool Cancelled = false) : InputEvent;

    public sealed record SecondaryButton(bool IsHeld) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>A key went down, or repeats.</summary>
    /// <param name="Command">The platform's shortcut modifier is held: Ctrl, or Cmd on a Mac.</param>
    public sealed record KeyDown(Key Key, bool Shift = false, bool Command = false) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    /// <summary>Finished text: a typed character, or what an input method commits.</summary>
    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>What an input method is still composing; empty when it stops.</summary>
    public sealed record TextComposing(string Text) : InputEvent;
}
