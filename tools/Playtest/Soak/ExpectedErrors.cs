namespace Playtest;

/// <summary>The error lines that a healthy game writes in situations which random play brings about.</summary>
static class ExpectedErrors
{
    static readonly string[] Lines =
    [
        // A server that is down, and one that has been restarted and turns the role away.
        "握手失败", "掉线1",

        // Traces of a pinch in the editor, and of a draw without the cards for it.
        "缩放", "curType = ",
    ];

    public static void AllowIn(LogWatch log)
    {
        Array.ForEach(Lines, log.Allow);

        // The time at which the role was turned away.
        log.Allow(line => DateTime.TryParse(line, out _));
    }
}
