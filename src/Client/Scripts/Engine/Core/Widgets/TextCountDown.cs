namespace Client;

/// <summary>Counts down in the label on its node, and runs an action at zero.</summary>
public sealed class TextCountDown : Component
{
    /// <summary>The ways to show the time: in hours, minutes and seconds, or as bare seconds.</summary>
    public const int TimeText = 1, WholeSeconds = 2;

    const float RedrawSeconds = 0.2f;

    // A float could not take one frame off a week.
    double diffTime;
    double lastShowDiffTime;
    double? stalledBeforeLeaving;
    Action? action;
    int type;
    bool isShow;
    bool isFocus;

    /// <summary>Real seconds so far that no frame has counted.</summary>
    static double Stalled => Clock.RealTime - Clock.Time;

    /// <param name="isFocus">Time during which the player was away counts in full, even if no frames ran.</param>
    public void Init(long seconds, int type, Action? action = null, bool isFocus = false)
    {
        (diffTime, this.type, this.action, this.isFocus) = (seconds, type, action, isFocus);
        (isShow, stalledBeforeLeaving) = (true, null);
        Show();
    }

    /// <summary>Takes seconds off a running countdown.</summary>
    public void DiffTime(float seconds)
    {
        if (isShow)
            diffTime -= seconds;
    }

    /// <summary>Stops without running the action.</summary>
    public void Close() => isShow = false;

    protected override void Update()
    {
        if (!isShow)
            return;

        diffTime -= Clock.Delta;
        if (diffTime < 0)
        {
            (isShow, diffTime) = (false, 0);
            Show();
            action?.Invoke();
        }
        else if (lastShowDiffTime - diffTime > RedrawSeconds)
        {
            Show();
        }
    }

    // Frames go on while the window is minimised, so only the time that they missed is still owed.
    protected override void FocusChanged(bool hasFocus)
    {
        if (hasFocus && isFocus && stalledBeforeLeaving is { } before)
            DiffTime((float)(Stalled - before));
        stalledBeforeLeaving = hasFocus ? null : Stalled;
    }

    void Show()
    {
        lastShowDiffTime = diffTime;
        if (type is TimeText or WholeSeconds)
        {
            var seconds = (long)diffTime;
            Node.Get<Label>().Text = type == TimeText ? GameMath.GetStrDiffTime(seconds) : Common.LongToString(seconds);
        }
    }
}
