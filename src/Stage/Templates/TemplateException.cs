namespace Stage;

/// <summary>A template cannot be loaded. The message begins with the file and line at fault.</summary>
public sealed class TemplateException(string source, string problem, Exception? cause = null)
    : Exception($"{source}: {problem}", cause);
