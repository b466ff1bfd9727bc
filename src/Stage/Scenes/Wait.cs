namespace Stage;

/// <summary>What a routine yields to pause. It resumes in a later frame, even after a wait of zero.</summary>
public readonly struct Wait
{
    readonly double until;

    Wait(double until) => this.until = until;

    internal bool IsOver => until <= Clock.Time + TimerList.Tolerance;

    public static Wait Seconds(float seconds) => new(Clock.Time + seconds);
}
