/*
 * Turns queued input events into the state that a frame or a fixed step reads, and passes them to
 * the pointer router and the input fields. BeginFrame forgets the last frame's news, then applies
 * events in order until a release has to wait. Each finger keeps separate news for frames and for
 * fixed steps, and Touches shows one or the other. BeginFixedStep switches it to the step's news,
 * and EndFixedStep must follow to clear that news and switch back.
 */
using static Stage.InputEvent;

namespace Stage;

/// <summary>Applies queued events at the start of each frame and hands them on to the UI.</summary>
sealed class InputState
{
    readonly List<Finger> fingers = [];
    readonly PointerRouter router = new();
    Vector2 mousePosition = new(-1);

    public Queue<InputEvent> Queue { get; } = new();
    public List<Touch> Touches { get; } = [];
    public HashSet<Key> HeldKeys { get; } = [];
    public HashSet<Key> PressedKeys { get; } = [];
    public Vector2 PointerPosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public bool SecondaryHeld { get; private set; }
    public bool FingerBegan => fingers.Exists(static finger => finger.InFrame.Began);

    public void BeginFrame()
    {
        MouseDelta = default;
        PressedKeys.Clear();
        // The step's news stays, so movement adds up over frames that run no fixed step.
        foreach (var finger in fingers)
            finger.InFrame = default;
        PublishTouches(inFixedStep: false);

        // A waiting release also holds back the events behind it, which keeps their order. If a
        // press and its release arrive together, this frame applies the press, and the release
        // follows in a later frame once a fixed step has ended.
        while (Queue.TryPeek(out var next) && !MustWait(next))
            Log.Guard(Queue.Dequeue(), Apply);
        router.Hover(mousePosition);
    }

    public void BeginFixedStep() => PublishTouches(inFixedStep: true);

    public void EndFixedStep()
    {
        // With two steps in one frame, the second therefore sees a resting finger, and no movement
        // counts twice.
        foreach (var finger in fingers)
            finger.InStep = default;
        PublishTouches(inFixedStep: false);
    }

    // A release waits until a frame and a fixed step have seen all of the touch. So the shortest click is still
    // noticed, and a drag adds up to the same movement at any frame rate.
    bool MustWait(InputEvent next) =>
        next is PointerUp up && FingerOf(up.Finger) is { } finger
        && (finger.InFrame != default || finger.InStep != default);

    void Apply(InputEvent happening)
    {
        switch (happening)
        {
            case PointerDown down when FingerOf(down.Finger) == null:
                // Moved before the finger is added, so the jump to where it lands is not part of
                // its drag.
                Move(down.Finger, down.Position);
                fingers.Add(new(down.Finger) { Position = down.Position });
                PublishTouches(inFixedStep: false);
                router.Down(down.Finger, down.Position);
                break;
            case PointerMoved moved:
                Move(moved.Finger, moved.Position);
                router.Move(moved.Finger, moved.Position);
                break;
            case PointerUp up when FingerOf(up.Finger) is { } finger:
                // Removed before the move, so Touches no longer lists the finger when the router
                // hears of the release.
                fingers.Remove(finger);
                Move(up.Finger, up.Position);
                router.Up(up.Finger, up.Position, up.Cancelled);
                break;
            case SecondaryButton button:
                SecondaryHeld = button.IsHeld;
                break;
            case Wheel wheel:
                PointerRouter.Wheel(mousePosition, wheel.Notches);
                break;
            case KeyUp key:
                HeldKeys.Remove(key.Key);
                break;
            case KeyDown or TextTyped or TextComposing:
                // Add returns false for a key that repeats, so only the first event counts as a
                // press, while the input field gets the repeats too.
                if (happening is KeyDown pressed && HeldKeys.Add(pressed.Key))
                    PressedKeys.Add(pressed.Key);
                InputField.Route(happening);
                break;
        }
    }

    void Move(int id, Vector2 position)
    {
        // The right side is evaluated first, so the old position is still there to subtract: moves
        // from x 10 to 13 to 18 add up to 8.
        if (id == 0)
            (MouseDelta, mousePosition) = (MouseDelta + position - mousePosition, position);
        PointerPosition = position;
        FingerOf(id)?.MoveTo(position);
        PublishTouches(inFixedStep: false);
    }

    Finger? FingerOf(int id) => fingers.Find(finger => finger.Id == id);

    /// <summary>
    /// Touches holds snapshots in one reused list, so it is refilled after each change to a finger.
    /// </summary>
    void PublishTouches(bool inFixedStep)
    {
        Touches.Clear();
        foreach (var finger in fingers)
            Touches.Add(finger.AsTouch(inFixedStep ? finger.InStep : finger.InFrame));
    }

    /// <summary>What a finger did since it was last looked at.</summary>
    record struct News(bool Began, Vector2 Delta);

    sealed class Finger(int id)
    {
        /// <summary>
        /// Fields, not properties, because MoveTo changes the Delta inside these structs in place.
        /// </summary>
        public News InFrame = new(Began: true, default);
        public News InStep = new(Began: true, default);

        public int Id => id;
        public Vector2 Position { get; set; }

        public void MoveTo(Vector2 position)
        {
            // Both deltas need the old Position, so it is overwritten last.
            InFrame.Delta += position - Position;
            InStep.Delta += position - Position;
            Position = position;
        }

        // Movement outranks the beginning, or a fast drag would lose its first stretch.
        public Touch AsTouch(News news) => new(
            id,
            news.Delta != default ? TouchPhase.Moved : news.Began ? TouchPhase.Began : TouchPhase.Stationary,
            Position,
            news.Delta);
    }
}
