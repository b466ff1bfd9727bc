/*
 * Draws one gift from its mission and item tables, and keeps the progress entry so that a later
 * tap can act on its state.
 */
namespace Client;

/// <summary>A gift that activity points open. A tap claims it.</summary>
public sealed class Ctrl_DailyGiftItem : Component
{
    MissionItemInfo miInfo = new();

    public void Init(MissionItemInfo miInfo)
    {
        this.miInfo = miInfo;
        var tables = JsonModule.Instance;
        // An unknown mission or item gives null, and the frame then falls back to quality 0.
        var item = tables.GetMissionInfoJsonItemById(miInfo.id) is { } mission
            ? tables.GetItemInfoJsonItemById(mission.id_item)
            : null;

        Node.Get<Image>().ShowSprite(Common.GetSpriteNameByQuality(item?.quality ?? 0));
        Find<Image>("ImageIcon").ShowSprite(item?.iconName);
        Find("RedPoint").Active = miInfo.state == MissionItemInfo.Claimable;
        Find("ImageReward").Active = miInfo.state == MissionItemInfo.Claimed;
    }

    public void Click()
    {
        AudioModule.PlayClick();
        // The state is read at the tap. A claimed gift only plays the click sound.
        if (miInfo.state == MissionItemInfo.Claimable)
            ClientMissionModule.Instance.RewardMission_C2S(miInfo.id);
        else if (miInfo.state == MissionItemInfo.Running)
            TipsModule.Instance.AddTips("活跃度不足，无法领取");
    }
}
