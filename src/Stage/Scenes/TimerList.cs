namespace Stage;

/// <summary>The scene's delayed and repeating calls.</summary>
sealed class TimerList
{
    /// <summary>Seconds given as floats are not exact; this much early still counts as on time.</summary>
    public const double Tolerance = 1e-4;

    readonly List<Timer> timers = [];

    public void Add(Component owner, Action action, float delay, float period) =>
        timers.Add(new(owner, action, Exact(period)) { Due = Clock.Time + Exact(delay) });

    /// <summary>Ends the owner's timers of one action, or all of them.</summary>
    public void Cancel(Component owner, Action? action)
    {
        foreach (var timer in timers)
            timer.Ended |= timer.Owner == owner && (action == null || timer.Action == action);
    }

    public void RunDue()
    {
        for (int i = 0, count = timers.Count; i < count; i++)
        {
            var timer = timers[i];
            while (!timer.Ended && timer.Due <= Clock.Time + Tolerance)
            {
                timer.Due += timer.Period;
                timer.Ended = timer.Period <= 0;
                Log.Guard(timer.Action);
            }
        }
        timers.RemoveAll(static timer => timer.Ended);
    }

    // 0.1f is a little over 0.1, and a repeating timer would add that error up for hours.
    static double Exact(float seconds) => Math.Round(seconds, 6);

    sealed class Timer(Component owner, Action action, double period)
    {
        public Component Owner => owner;
        public Action Action => action;
        public double Period => period;
        public double Due { get; set; }
        public bool Ended { get; set; }
    }
}
