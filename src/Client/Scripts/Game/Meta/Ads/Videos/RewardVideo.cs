namespace Client;

/// <summary>A video that has been loaded and can be shown.</summary>
public sealed class RewardVideo
{
    public IPlaybackListener? Playback { get; set; }

    public IDownloadListener? Download { get; set; }

    public void Show()
    {
        if (PoolModule.Instance.ShowUI<UI_AdClip>() is { } clip)
            clip.Play(Playback);
        else
            Playback?.Failed();
    }
}
