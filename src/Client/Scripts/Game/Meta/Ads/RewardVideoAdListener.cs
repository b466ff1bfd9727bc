/*
 * Receives the outcome of a load begun by RewardAdModule. A video gets its listeners before it is
 * stored in rewardAd, from where ShowRewardAd plays it; a failure is only logged.
 */
namespace Client;

/// <summary>Hands a loaded video to the module.</summary>
sealed class RewardVideoAdListener(RewardAdModule module) : IVideoLoadListener
{
    public void Failed(int code, string message) => Log.Info($"广告加载失败 {code}: {message}");

    public void Loaded(RewardVideo video)
    {
        Log.Info("广告加载完成，不会过期");
        video.Playback = new RewardAdInteractionListener(module);
        video.Download = new AppDownloadListener();
        module.rewardAd = video;
    }

    public void Cached() => Log.Info("广告已缓存");
}
