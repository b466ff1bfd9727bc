/*
 * Maps a key event to a Key, or to null if it has none, in which case InputTranslator queues
 * nothing. With the command modifier held, KeyOf tries the letter first and then the place;
 * without it only the place counts.
 */
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Scancode;

namespace Stage.Desktop;

/// <summary>
/// Names the keys. Walking goes by a key's place and shortcuts by its letter, so both suit any layout.
/// </summary>
static class Keyboard
{
    /// <summary>
    /// The mask covers the left and the right key, so HasCommand tests for any shared bit and not
    /// for equality.
    /// </summary>
    static readonly SDL_Keymod Command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    public static bool HasShift(SDL_KeyboardEvent press) => (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;

    // Windows reports AltGr, which types characters, as Ctrl with Alt.
    public static bool HasCommand(SDL_KeyboardEvent press) =>
        (press.mod & Command) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;

    /// <summary>
    /// On AZERTY the key in the place of W types Z. Ctrl with it finds no such letter in ByLetter,
    /// and falls back to Key.W.
    /// </summary>
    public static Key? KeyOf(SDL_KeyboardEvent press) =>
        (HasCommand(press) ? ByLetter(press.key) : null) ?? ByPlace(press.scancode);

    static Key? ByLetter(SDL_Keycode letter) => letter switch
    {
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        _ => null,
    };

    static Key? ByPlace(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_GRAVE => Key.BackQuote,
        _ => null,
    };
}
