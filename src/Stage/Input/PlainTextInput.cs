namespace Stage;

/// <summary>No input method, and a clipboard of its own.</summary>
sealed class PlainTextInput : ITextInput
{
    public string Clipboard { get; set; } = "";

    public void Begin(Area caret, bool isSecret)
    {
    }

    public void End()
    {
    }
}
