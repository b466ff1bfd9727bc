namespace Stage;

/// <summary>
/// The pointer, touches and keys as the current frame sees them. The host queues events; frames apply them.
/// </summary>
public static class Input
{
    static readonly SceneLocal<InputState> Local = new(() => new());

    /// <summary>The fingers that are down, oldest first.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>Where the mouse or the latest finger is, in screen units.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    /// <summary>The mouse's horizontal movement in this frame; one unit is ten screen units.</summary>
    public static float PointerAxisX => State.MouseDelta.X / 10;

    public static bool SecondaryHeld => State.SecondaryHeld;

    /// <summary>Queued events are still waiting for a frame.</summary>
    public static bool HasQueued => State.Queue.Count > 0;

    static InputState State => Local.Value;

    public static bool IsHeld(Key key) => State.HeldKeys.Contains(key);

    /// <summary>The key went down in this frame.</summary>
    public static bool WasPressed(Key key) => State.PressedKeys.Contains(key);

    /// <summary>A key or a finger went down in this frame.</summary>
    public static bool AnyWasPressed => State.PressedKeys.Count > 0 || State.FingerBegan;

    public static void Queue(InputEvent happening) => State.Queue.Enqueue(happening);

    internal static void BeginFrame() => State.BeginFrame();

    internal static void BeginFixedStep() => State.BeginFixedStep();

    internal static void EndFixedStep() => State.EndFixedStep();
}
