namespace Stage;

/// <summary>What the host lends to a scene. The defaults need no window, device or disk.</summary>
public sealed record Platform
{
    public IFontMetrics Font { get; init; } = new EstimatedFont();

    public ITextInput TextInput { get; init; } = new PlainTextInput();

    /// <summary>Null plays everything in silence.</summary>
    public IAudioOutput? Audio { get; init; }

    public ITextStore Preferences { get; init; } = new MemoryStore();

    /// <summary>For secrets. It may forget them, but never keeps them in the clear.</summary>
    public ITextStore Credentials { get; init; } = new MemoryStore();
}
