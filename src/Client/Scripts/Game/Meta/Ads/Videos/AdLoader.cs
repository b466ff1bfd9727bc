namespace Client;

/// <summary>
/// The source of rewarded videos. It has one clip, which the game draws itself, so it needs no network and no
/// permission. It answers as an advertising service would: later, on the main thread.
/// </summary>
public sealed class AdLoader
{
    const int NoSuchSlot = 1;

    /// <param name="started">Gets whether the start succeeded, and a message.</param>
    public static void Start(Action<bool, string> started) => Dispatcher.Post(() => started(true, "内置短片"));

    public void Load(AdSlot slot, IVideoLoadListener listener) => Dispatcher.Post(() =>
    {
        if (slot.Id == "")
        {
            listener.Failed(NoSuchSlot, "没有设置广告位");
            return;
        }
        listener.Loaded(new());
        listener.Cached();
    });
}
