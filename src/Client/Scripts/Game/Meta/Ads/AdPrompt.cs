namespace Client;

/// <summary>A dialog that offers something for diamonds or for watching a video.</summary>
public abstract class AdPrompt : Window
{
    const int FurtherAttempts = 1;

    int numDiamond = RewardAdModule.Price;
    Action? actionDiamond;

    protected void Offer(int numDiamond, Action? actionDiamond)
    {
        (this.numDiamond, this.actionDiamond) = (numDiamond, actionDiamond);
        Find<Label>("Panel/ButtonDiamond/Text").Text = Common.IntToString(numDiamond);
    }

    /// <summary>False, after telling the player, if the diamonds do not suffice.</summary>
    protected bool TryPay()
    {
        AudioModule.PlayClick();
        if (ItemModule.GetMyItemInfoById((int)ItemId.diamond).num < numDiamond)
        {
            TipsModule.Instance.AddTips("钻石不足");
            return false;
        }
        actionDiamond?.Invoke();
        return true;
    }

    protected static void Watch(AdType type, string[]? args)
    {
        AudioModule.PlayClick();
        RewardAdModule.Instance.ShowRewardAd(type, args, FurtherAttempts);
    }
}
