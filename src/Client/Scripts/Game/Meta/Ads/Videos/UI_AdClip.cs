/*
 * Draws a timed clip and reports its course to one listener. Play stores the listener and restarts
 * the time, Update advances and redraws it, and ClickClose hides the clip and reports the end. The
 * time runs on past Seconds, so the parade keeps moving until the player closes it.
 */
namespace Client;

/// <summary>The clip: a parade of monsters over the whole screen. Only the player closes it.</summary>
public sealed class UI_AdClip : PooledObject
{
    public const float Seconds = 5;

    const float HopHeight = 70;
    const float HopsPerSecond = 1.5f;
    const float RayDegreesPerSecond = 14;

    IPlaybackListener? listener;
    float played;

    bool IsComplete => played >= Seconds;

    public void Play(IPlaybackListener? listener)
    {
        (this.listener, played) = (listener, 0);
        Draw();
        listener?.Shown();
    }

    public void ClickBar() => listener?.BarClicked();

    public void ClickClose()
    {
        AudioModule.PlayClose();
        Hide();
        // Closing early reports Skipped and then Closed; after completion only Closed follows.
        if (!IsComplete)
            listener?.Skipped();
        listener?.Closed();
    }

    protected override void Update()
    {
        // Comparing before and after the step reports completion once per play, in the frame that
        // crosses the limit, such as from 4.99 to 5.01.
        var wasComplete = IsComplete;
        played += Clock.Delta;
        Draw();
        if (wasComplete || !IsComplete)
            return;
        listener?.Completed();
        listener?.RewardVerified();
        listener?.RewardArrived();
    }

    void Draw()
    {
        // Rounding up keeps the countdown above 0 until the reward is ready: 4.2 seconds played
        // shows 1.
        Find<Label>("Countdown/Text").Text = IsComplete
            ? "奖励已就绪"
            : Common.IntToString((int)MathF.Ceiling(Seconds - played)) + "秒后可领取奖励";
        Find<Slider>("Bar/Slider").ShowValue(played, Seconds);
        Find("Bar/Slider").Active = !IsComplete;
        Find("Bar/ButtonReward").Active = IsComplete;

        Find("Rays").LocalEuler = new(0, 0, -played * RayDegreesPerSecond);
        // The absolute sine repeats each time the phase grows by 1, which gives 1.5 hops a second.
        // Each marcher runs 0.3 of a hop ahead of the one before.
        var phase = played * HopsPerSecond;
        foreach (var marcher in Find("Parade").Children)
        {
            var icon = marcher.Find("Icon");
            icon.Rect.Position = new(0, MathF.Abs(float.SinPi(phase)) * HopHeight);
            icon.LocalEuler = new(0, 0, float.CosPi(phase) * 6);
            phase += 0.3f;
        }
    }
}
