/*
 * Opens the reward window with the list that the server pushes; it sends no request, and nothing
 * is added to the role here.
 */
namespace Client;

/// <summary>Shows the rewards that the server announces.</summary>
public sealed class ClientRewardModule : ClientFeatureModule<ClientRewardModule>
{
    public override void Initialize() => NetMsg.ListenerMsg<RewardItem_S2C>(OnRewardItem_S2C);

    void OnRewardItem_S2C(RewardItem_S2C push)
    {
        if (!FailedWithError(push, "RewardItem_S2C 失败"))
            PoolModule.Instance.ShowUI<UI_Reward>()?.Init(push.listReward);
    }
}
