/*
 * Turns SDL events into entries of the Input queue, with positions taken through the current
 * letterbox into screen units. The dictionaries remember which keys and pointers are held, so that
 * a release is queued only after its press. Losing the focus ends what is held, and a key or
 * pointer release that arrives later finds nothing to end.
 */
using SDL;
using static SDL.SDL_EventType;
using static Stage.InputEvent;

namespace Stage.Desktop;

/// <summary>Queues the system's events, in their order, as the Stage's.</summary>
sealed class InputTranslator(Func<Letterbox> letterbox)
{
    /// <summary>
    /// Finger numbers begin at 1, because the counter rises before it is used, so they don't
    /// collide with the mouse.
    /// </summary>
    const int Mouse = 0;

    static readonly Area WholeScreen = new(Vector2.Zero, Screen.Size);

    /// <summary>
    /// The last known positions, which ReleaseAll needs because a loss of focus brings none.
    /// </summary>
    readonly Dictionary<int, Vector2> pointersDown = [];
    readonly Dictionary<SDL_FingerID, int> fingerNumbers = [];
    /// <summary>
    /// The Key chosen at the press, since KeyOf depends on the modifiers of the moment. On AZERTY,
    /// Ctrl with the key marked A gives Key.A by its letter; if Ctrl were let go first, asking
    /// again at the release would find null for that place.
    /// </summary>
    readonly Dictionary<SDL_Scancode, Key> keysDown = [];
    int lastFingerNumber;

    public void Translate(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Move(Mouse, ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Click(happening.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL when happening.wheel.y != 0:
                Input.Queue(new Wheel(happening.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happening.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when Keyboard.KeyOf(happening.key) is { } key:
                // A held key repeats its down event. Each repeat is queued, but the first Key
                // stays, and the one KeyUp reports it.
                keysDown.TryAdd(happening.key.scancode, key);
                Input.Queue(new KeyDown(key, Keyboard.HasShift(happening.key), Keyboard.HasCommand(happening.key)));
                break;
            case SDL_EVENT_KEY_UP when keysDown.Remove(happening.key.scancode, out var key):
                Input.Queue(new KeyUp(key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Queue(new TextTyped(happening.text.GetText() ?? ""));
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.Queue(new TextComposing(happening.edit.GetText() ?? ""));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                ReleaseAll();
                break;
        }
    }

    Vector2 ToScreen(float x, float y) => letterbox().ToScreen(new(x, y));

    void Click(SDL_MouseButtonEvent click)
    {
        if (click.Button == SDLButton.SDL_BUTTON_RIGHT)
            Input.Queue(new SecondaryButton(click.down));
        else if (click.Button == SDLButton.SDL_BUTTON_LEFT && click.down)
            Press(Mouse, ToScreen(click.x, click.y));
        else if (click.Button == SDLButton.SDL_BUTTON_LEFT)
            Release(Mouse, ToScreen(click.x, click.y));
    }

    void Touch(SDL_TouchFingerEvent touch)
    {
        // SDL gives a finger's place as a fraction of the window: 0.5 across a window of 800
        // points is 400, the unit that ToScreen takes.
        var size = letterbox().SizeInPoints;
        var position = ToScreen(touch.x * size.X, touch.y * size.Y);
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            Press(fingerNumbers[touch.fingerID] = ++lastFingerNumber, position);
        else if (touch.type == SDL_EVENT_FINGER_MOTION && fingerNumbers.TryGetValue(touch.fingerID, out var moved))
            Move(moved, position);
        else if (fingerNumbers.Remove(touch.fingerID, out var lifted))
            Release(lifted, position, cancelled: touch.type == SDL_EVENT_FINGER_CANCELED);
    }

    void Press(int pointer, Vector2 position)
    {
        // A press on the bars is not recorded, so the release that follows it is dropped too.
        if (WholeScreen.Contains(position) && pointersDown.TryAdd(pointer, position))
            Input.Queue(new PointerDown(position, pointer));
    }

    void Move(int pointer, Vector2 position)
    {
        // The mouse also moves without a press, to hover; a finger's moves count only while its
        // press is on record.
        if (pointersDown.ContainsKey(pointer))
            pointersDown[pointer] = position;
        else if (pointer != Mouse)
            return;
        Input.Queue(new PointerMoved(position, pointer));
    }

    void Release(int pointer, Vector2 position, bool cancelled = false)
    {
        if (pointersDown.Remove(pointer))
            Input.Queue(new PointerUp(position, pointer, cancelled));
    }

    // The releases go to the window that has the keyboard now; without these the avatar would walk on for ever.
    void ReleaseAll()
    {
        foreach (var key in keysDown.Values)
            Input.Queue(new KeyUp(key));
        foreach (var (pointer, position) in pointersDown)
            Input.Queue(new PointerUp(position, pointer, Cancelled: true));
        // Sent whether or not the button was held, since no record of it is kept.
        Input.Queue(new SecondaryButton(IsHeld: false));
        keysDown.Clear();
        pointersDown.Clear();
    }
}
