namespace Harness;

/// <summary>Collects error lines while it lives. Disposing it fails the test if one of them was not expected.</summary>
public sealed class LogWatch : IDisposable
{
    readonly List<LogEntry> errors = [];
    readonly List<Predicate<string>> allowed = [];

    // What has passed once passes for good, so a long play looks at each line once.
    int passed;

    public LogWatch() => Log.Written += Record;

    /// <summary>Every error line so far, expected or not.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (errors)
                return [.. errors.Select(entry => entry.Message)];
        }
    }

    /// <summary>Lets error lines that contain the text pass, whether or not any appears.</summary>
    public void Allow(string text) => Allow(line => line.Contains(text));

    public void Allow(Predicate<string> isAllowed) => allowed.Add(isAllowed);

    /// <summary>Fails unless an error line containing the text has been written; such lines then pass.</summary>
    public void Expect(string text)
    {
        Allow(text);
        if (!Errors.Any(line => line.Contains(text)))
            throw new PlayException($"No error line contains \"{text}\". Written: {string.Join(" | ", Errors)}");
    }

    public void ThrowIfUnexpected()
    {
        lock (errors)
        {
            var unexpected =
                errors[passed..].Where(entry => !allowed.Exists(test => test(entry.Message))).Take(5).ToList();
            if (unexpected.Count > 0)
                throw new PlayException("Unexpected error lines:\n" + string.Join("\n", unexpected.Select(Describe)));
            passed = errors.Count;
        }
    }

    public void Dispose()
    {
        Log.Written -= Record;
        ThrowIfUnexpected();
    }

    static string Describe(LogEntry entry) => entry.StackTrace == "" ? entry.Message : entry.StackTrace;

    void Record(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error)
            return;
        lock (errors)
            errors.Add(entry);
    }
}
