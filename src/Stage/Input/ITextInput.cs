namespace Stage;

/// <summary>The host's side of typing: the input method and the clipboard.</summary>
public interface ITextInput
{
    string Clipboard { get; set; }

    /// <summary>
    /// A field has the focus, or its caret moved. The area, in screen units, is where candidates belong.
    /// </summary>
    void Begin(Area caret, bool isSecret);

    /// <summary>No field has the focus; an unfinished composition is dropped.</summary>
    void End();
}
