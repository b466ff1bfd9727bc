namespace Client;

/// <summary>Follows a video as it plays: its end earns the reward, and closing it connects anew.</summary>
sealed class RewardAdInteractionListener(RewardAdModule module) : IPlaybackListener
{
    public void Completed()
    {
        (module.isReward, module.isVideoing) = (true, false);
        Log.Info("完成播放");
    }

    public void Closed()
    {
        Log.Info("关闭播放");
        Dispatcher.Post(() =>
        {
            Log.Info("播放结束，重新连接");
            ClientModule.Instance.Connect();
        });
        module.LoadRewardAd();
    }

    public void Skipped() => Log.Info("跳过播放");

    public void Shown() => Log.Info("开始播放");

    public void BarClicked() => Log.Info("点击广告");

    public void Failed() => Log.Info("播放出错");

    public void RewardVerified() => Log.Info("播放奖励已验证");

    public void RewardArrived() => Log.Info("播放奖励已到达");
}
