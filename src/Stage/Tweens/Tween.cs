namespace Stage;

/// <summary>
/// A change over time. It plays from the moment it is made, unless a <see cref="Sequence"/> takes it over, and it
/// ends exactly on its target. It goes on whether or not its node is active.
/// </summary>
public abstract class Tween
{
    static readonly SceneLocal<List<Tween>> Playing = new(() => []);

    Action? onStart;
    Action? onUpdate;
    Action? onComplete;
    double elapsed;
    double advancedAt = Clock.Time;
    float delay;
    bool started;
    bool paused;

    private protected Tween() => Playing.Value.Add(this);

    /// <summary>Seconds from the start to the end, the delay included.</summary>
    public float Duration => delay + Length;

    /// <summary>Neither completed nor stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal bool IsInSequence { get; set; }

    private protected abstract float Length { get; }

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    /// <summary>Hands each value between two numbers to <paramref name="apply"/>.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float>? apply = null) =>
        Of(seconds, () => t => apply?.Invoke(t == 1 ? to : float.Lerp(from, to, t)));

    /// <param name="begin">Runs when the tween starts, and gives what applies the eased progress from there.</param>
    public static Tween Of(float seconds, Func<Action<float>> begin) => new ProgressTween(seconds, begin);

    public Tween Eased(Ease ease) => With(() => Curve = ease);

    public Tween Delayed(float seconds) => With(() => delay = seconds);

    public Tween OnStart(Action? action) => With(() => onStart += action);

    public Tween OnUpdate(Action? action) => With(() => onUpdate += action);

    public Tween OnComplete(Action? action) => With(() => onComplete += action);

    /// <summary>Ends the tween where it is. No callback runs afterwards.</summary>
    public void Stop() => IsRunning = false;

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    internal static void AdvanceAll()
    {
        var tweens = Playing.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsInSequence)
                tweens[i].Advance();
        }
        tweens.RemoveAll(static tween => tween.IsInSequence || !tween.IsRunning);
    }

    /// <summary>Plays on to a time counted from the tween's own beginning.</summary>
    internal void PlayTo(double time)
    {
        time -= delay;
        if (!IsRunning || time < -TimerList.Tolerance)
            return;
        if (!started)
        {
            started = true;
            Log.Guard(onStart);
            Begin();
        }

        var atEnd = time >= Length - TimerList.Tolerance;
        if (IsRunning)
            Apply(atEnd ? Length : (float)Math.Max(time, 0));
        if (IsRunning)
            Log.Guard(onUpdate);
        if (!IsRunning || !atEnd)
            return;
        IsRunning = false;
        Log.Guard(onComplete);
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float time);

    void Advance()
    {
        var passed = Clock.Time - advancedAt;
        advancedAt = Clock.Time;
        if (!paused)
            PlayTo(elapsed += passed);
    }

    Tween With(Action change)
    {
        change();
        return this;
    }

    sealed class ProgressTween(float seconds, Func<Action<float>> begin) : Tween
    {
        Action<float>? apply;

        // A length worked out from a zero distance or speed must not keep the tween running for ever.
        private protected override float Length { get; } = float.IsFinite(seconds) ? MathF.Max(seconds, 0) : 0;

        private protected override void Begin() => Log.Guard(() => apply = begin());

        private protected override void Apply(float time) => Log.Guard(Curve.At(Length > 0 ? time / Length : 1), apply);
    }
}
