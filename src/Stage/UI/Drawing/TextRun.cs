namespace Stage;

/// <summary>Characters of one look on one line. It never changes, so a painter can keep what it made of it.</summary>
public sealed class TextRun(string text, float fontSize, bool bold)
{
    public string Text => text;
    public float FontSize => fontSize;
    public bool Bold => bold;

    /// <summary>Free for the painter's use.</summary>
    public object? Cache { get; set; }
}
