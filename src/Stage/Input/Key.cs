namespace Stage;

/// <summary>
/// The keys that the game tells apart. Typed characters arrive as <see cref="InputEvent.TextTyped"/>.
/// </summary>
public enum Key
{
    W,
    A,
    S,
    D,
    C,
    V,
    X,
    Up,
    Down,
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Tab,
    Enter,
    BackQuote,
}
