namespace Stage;

/// <summary>
/// The game's only source of time. It moves when the host steps the scene, so a test can run it at any speed.
/// </summary>
public static class Clock
{
    /// <summary>Seconds between two fixed steps.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>The global time scale. Nothing slows or speeds the game.</summary>
    public const float Scale = 1f;

    /// <summary>A longer frame counts as this long, so that a stall does not fling things across the world.</summary>
    public const double LongestFrame = 0.25;

    static DateTimeOffset start = DateTimeOffset.Now;

    /// <summary>Seconds that the current frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>The sum of all frames' <see cref="Delta"/>.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds since the scene began, stalls included.</summary>
    public static double RealTime { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The date and time, with the player's offset from UTC.</summary>
    public static DateTimeOffset Now => start.AddSeconds(RealTime);

    internal static void Reset(DateTimeOffset now) => (start, Delta, Time, RealTime, Frame) = (now, 0, 0, 0, 0);

    internal static void Advance(double seconds)
    {
        var counted = Math.Min(seconds, LongestFrame);
        Delta = (float)counted;
        Time += counted;
        RealTime += seconds;
        Frame++;
    }
}
