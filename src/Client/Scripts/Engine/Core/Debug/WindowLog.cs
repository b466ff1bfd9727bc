/*
 * Gathers log entries in a thread-safe queue and moves them into a plain list on each update. The
 * list fills even while the window is closed, but the label's text is rebuilt only when the window
 * is open and something has changed since the last redraw. The buttons only change the state and
 * mark it stale, and the next update with the window open draws it.
 */
using System.Collections.Concurrent;

namespace Client;

/// <summary>The log in a window that the back-quote key opens and closes. For debugging.</summary>
public sealed class WindowLog : Component
{
    const int MaxLogs = 1000;

    // Any thread may write to the log.
    readonly ConcurrentQueue<LogEntry> arrivals = new();
    readonly List<LogEntry> logs = [];
    Node window = null!;
    Vector2? grip;
    bool collapse;
    bool isStale;

    /// <summary>Keeps only the latest messages.</summary>
    public bool restrictLogCount { get; set; } = true;

    public void ClickClear()
    {
        logs.Clear();
        isStale = true;
    }

    public void ClickCollapse()
    {
        collapse = !collapse;
        window.Find("ButtonCollapse/Check").Active = collapse;
        isStale = true;
    }

    /// <summary>
    /// The grip is the window's offset from the pointer: with the window at (100, 50) and the
    /// pointer at (120, 60) it is (-20, -10), so the window doesn't jump when grabbed.
    /// </summary>
    public void GrabTitle() => grip = window.Rect.Position - Input.PointerPosition;

    public void DropTitle() => grip = null;

    protected override void Created()
    {
        window = Find("Window");
        WhileEnabled(() => Log.Written += arrivals.Enqueue, () => Log.Written -= arrivals.Enqueue);
    }

    protected override void Update()
    {
        TakeArrivals();
        if (Input.WasPressed(Key.BackQuote))
            window.Active = !window.Active;
        if (!window.Active)
            return;

        if (grip is { } offset)
            window.Rect.Position = Input.PointerPosition + offset;
        foreach (var button in (ReadOnlySpan<Node>)[window.Find("ButtonClear"), window.Find("ButtonCollapse")])
            button.Find("Hint").Active = button.Get<Button>().IsHovered;
        if (isStale)
            Redraw();
    }

    void TakeArrivals()
    {
        for (; arrivals.TryDequeue(out var entry); isStale = true)
            logs.Add(entry);
        // With 1003 entries the oldest 3 go.
        if (restrictLogCount && logs.Count > MaxLogs)
            logs.RemoveRange(0, logs.Count - MaxLogs);
    }

    void Redraw()
    {
        isStale = false;
        // Each entry is compared with the one before it in the log, so A, A, B, A collapses to A,
        // B, A.
        var shown = logs.Where((entry, index) => !collapse || index == 0 || entry.Message != logs[index - 1].Message);
        window.Find<Label>("ScrollView/Viewport/Content").Text =
            string.Join('\n', shown.Select(entry => $"<color={ColorOf(entry.Level)}>{entry.Message}</color>"));
    }

    static string ColorOf(LogLevel level) => level switch
    {
        LogLevel.Error or LogLevel.Exception => "red",
        LogLevel.Warning => "yellow",
        _ => "white",
    };
}
