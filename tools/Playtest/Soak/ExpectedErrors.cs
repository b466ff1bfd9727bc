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

    /// <summary>Failures that only the server can foresee. For any other reason the same line is a fault.</summary>
    static readonly (string Line, string Reason)[] Refusals =
    [
        ("刷新个体值失败", "today's videos are used up"),

        // The news that the monster was given up was lost with a connection, and comes only as the video ends.
        ("刷新个体值失败", "is not the role's"),

        // The second click of two comes before the answer to the first.
        ("购买商品 失败", "too few of item"),
        ("购买商品 失败", "the weekly limit is reached"),
        ("抽卡失败", "too few of item"),
        ("抽卡失败", "the collection is full"),
    ];

    public static void AllowIn(LogWatch log, Journal journal)
    {
        Array.ForEach(Lines, log.Allow);
        log.Allow(line => Refusals.Any(known => line.Contains(known.Line) && journal.HasJustRefused(known.Reason)));

        // The direction of a slope that would end in the air.
        log.Allow(line => line is "北" or "东" or "南" or "西");

        // The time at which the role was turned away.
        log.Allow(line => DateTime.TryParse(line, out _));
    }
}
