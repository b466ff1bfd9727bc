namespace Stage;

/// <summary>What the host lends to a scene. The defaults need no window, device or disk.</summary>
public sealed record Platform
{
    public IFontMetrics Font { get; init; } = new EstimatedFont();

    public ITextInput TextInput { get; init; } = new PlainTextInput();
}
