namespace Client;

/// <summary>The separators of a kind of <see cref="TextRecord"/>, and how it reports a damaged text.</summary>
/// <param name="Pair">Stands between two pairs.</param>
/// <param name="KeyValue">Stands between a key and its value.</param>
/// <param name="Label">The record's name in the log.</param>
public readonly record struct RecordSyntax(char Pair, char KeyValue, string Label)
{
    /// <summary>Logged before the text when reading stops; made from the label if not given.</summary>
    public string? AbortText { get; init; }

    /// <summary>When reading stops, the failure's own message is logged as a second line.</summary>
    public bool LogsCause { get; init; }

    /// <summary>A piece without a value is logged and skipped, where it would otherwise stop the reading.</summary>
    public bool SkipsShortPieces { get; init; }

    /// <summary>key:value#key:value</summary>
    public static RecordSyntax Hash(string label) => new('#', ':', label);

    /// <summary>key@value$key@value</summary>
    public static RecordSyntax Dollar(string label) => new('$', '@', label);

    /// <summary>key=value;key=value</summary>
    public static RecordSyntax Semicolon(string label) => new(';', '=', label);
}
