using static System.FormattableString;

namespace Client;

/// <summary>A gain or a loss of a currency: its icon and a signed number.</summary>
public sealed class Item_RewardMoney : PooledObject
{
    public void Init(string s)
    {
        if (ItemInfo.TryRead(s) is not { infoJson: { } row } change)
            return;
        Find<Image>("Node/Image").ShowSprite(row.iconName);
        Find<Label>("Node/Text").Text = Invariant($"{change.num:+0;-0}");
    }
}
