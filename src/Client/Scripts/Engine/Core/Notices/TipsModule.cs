namespace Client;

/// <summary>The queue of short notices, which rise over the screen one after another.</summary>
public sealed class TipsModule : Component
{
    const float TickSeconds = 0.1f;

    /// <summary>The ticks that stay silent after a notice, so that notices start 0.7 s apart.</summary>
    const int PauseTicks = 6;

    readonly Queue<string> listTipsString = new();
    int ticksToWait;

    public static TipsModule Instance => Scene.First<TipsModule>();

    public void AddTips(string text) => listTipsString.Enqueue(text);

    protected override void Started() => Every(TickSeconds, InvokeShowTips);

    void InvokeShowTips()
    {
        if (ticksToWait > 0)
            ticksToWait--;
        else
            ShowTipsUI();
    }

    void ShowTipsUI()
    {
        if (!listTipsString.TryDequeue(out var text))
            return;
        PoolModule.Instance.ShowUI<Item_Tips>()?.Init(text);
        ticksToWait = PauseTicks;
    }
}
