using System.Runtime.InteropServices;
using System.Text;
using SDL;
using static SDL.SDL_EventType;

namespace Stage.Desktop.Tests;

/// <summary>Puts events into SDL's queue as the system would. Places are points from the window's top left.</summary>
static unsafe class SystemEvents
{
    // SDL does not copy the text of an event that it is given.
    static readonly List<byte[]> Texts = [];

    public static void Button(bool down, float x, float y, SDLButton button = SDLButton.SDL_BUTTON_LEFT) => Push(new()
    {
        button = new()
        {
            type = down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP,
            button = (byte)button,
            down = down,
            x = x,
            y = y,
        },
    });

    public static void Click(float x, float y)
    {
        Button(down: true, x, y);
        Button(down: false, x, y);
    }

    /// <summary>A finger's place is a share of the window's size.</summary>
    public static void Finger(SDL_EventType type, int finger, float x, float y) =>
        Push(new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } });

    public static void KeyDown(SDL_Scancode place, SDL_Keycode letter = default, SDL_Keymod modifiers = default) =>
        Push(new() { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = place, key = letter, mod = modifiers } });

    public static void Type(string text) =>
        Push(new() { text = new() { type = SDL_EVENT_TEXT_INPUT, text = Pin(text) } });

    public static void Compose(string text) =>
        Push(new() { edit = new() { type = SDL_EVENT_TEXT_EDITING, text = Pin(text) } });

    public static void Raise(SDL_EventType type) => Push(new() { type = (uint)type });

    static void Push(SDL_Event happening) => Assert.True(SDL3.SDL_PushEvent(&happening));

    static byte* Pin(string text)
    {
        var bytes = GC.AllocateArray<byte>(Encoding.UTF8.GetByteCount(text) + 1, pinned: true);
        Encoding.UTF8.GetBytes(text, bytes);
        Texts.Add(bytes);
        return (byte*)Marshal.UnsafeAddrOfPinnedArrayElement(bytes, 0);
    }
}
