namespace Client;

/// <summary>
/// Keeps a rewarded video ready and shows it. Closing a video connects anew, and a video that was watched to its end
/// is paid for once the role is back.
/// </summary>
public sealed class RewardAdModule : Component
{
    /// <summary>The ways to pay, as the requests name them.</summary>
    public const int PaidWithDiamonds = 1, PaidByVideo = 2;

    /// <summary>What a video is worth in diamonds.</summary>
    public const int Price = 40;

    AdLoader? adNative;

    public static RewardAdModule Instance => Scene.First<RewardAdModule>();

    public static string videoId => GameSettings.Current.AdSlotId;

    /// <summary>The loaded video, if there is one.</summary>
    public RewardVideo? rewardAd { get; internal set; }

    /// <summary>The last video was watched to its end and has not been paid for.</summary>
    public bool isReward { get; internal set; }

    public bool isVideoing { get; internal set; }

    /// <summary>The player followed the advertisement. Our own clip leads nowhere, so this stays false.</summary>
    public bool isClick { get; private set; }

    public AdType adType { get; private set; }

    /// <summary>For a refresh, the monster's id.</summary>
    public string[] curArgs { get; private set; } = [];

    public void Init() => AdLoader.Start((success, message) =>
    {
        Log.Info($"广告初始化 {success}: {message}");
        LoadRewardAd();
    });

    public void LoadRewardAd()
    {
        rewardAd = null;
        var slot = new AdSlot(videoId, GameSettings.Current.AdUserId)
        {
            SupportsDeepLink = true,
            ImageSize = new(1920, 1080),
            MediaExtra = "media_extra",
            IsVertical = true,
        };
        Log.Info("加载广告");
        (adNative ??= new()).Load(slot, new RewardVideoAdListener(this));
    }

    /// <param name="againNum">How many more times to try at once if no video is loaded.</param>
    public void ShowRewardAd(AdType adType, string[]? curArgs, int againNum)
    {
        (this.adType, this.curArgs) = (adType, curArgs ?? []);
        isReward = isVideoing = false;
        do
        {
            if (rewardAd != null)
            {
                Log.Info("显示广告");
                isVideoing = true;
                rewardAd.Show();
                return;
            }
            Log.Info("请先加载广告");
            LoadRewardAd();
        }
        while (--againNum >= 0);
    }

    protected override void Created() => this.Listen(EventListenerType.ConnectAgain_OK, OnConnectAgain_OK);

    protected override void FocusChanged(bool hasFocus)
    {
        if (!hasFocus || !isVideoing)
            return;
        isVideoing = false;
        Log.Info("重连");
        LoadRewardAd();
    }

    public void OnConnectAgain_OK()
    {
        Log.Info("重连回来");
        if (!isReward)
            return;

        Log.Info("可领取播放奖励");
        TipsModule.Instance.AddTips("视频播放完成");
        RequestReward(isAdClick: isClick ? 1 : 0);
        EventCenter.BroadCast(EventListenerType.Ad_Rewarded);
        isClick = isReward = false;
    }

    void RequestReward(int isAdClick)
    {
        switch (adType, curArgs)
        {
            case (AdType.Video_AdBox, _):
                ClientOtherModule.Instance.OpenAdBox_C2S(PaidByVideo, isAdClick);
                break;
            case (AdType.Video_Char, [var id, ..]):
                ClientMonsterModule.Instance.MonsterRefreshChar_C2S(Common.StringToInt(id), PaidByVideo, isAdClick);
                break;
            case (AdType.Video_Attr, [var id, ..]):
                ClientMonsterModule.Instance.MonsterRefreshAttr_C2S(Common.StringToInt(id), PaidByVideo, isAdClick);
                break;
        }
    }
}
