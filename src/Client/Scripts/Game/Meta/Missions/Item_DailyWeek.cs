namespace Client;

/// <summary>A weekly gift, with the points at which it opens.</summary>
public sealed class Item_DailyWeek : PooledObject
{
    public void Init(MissionItemInfo miInfo)
    {
        Find<Ctrl_DailyGiftItem>("Item").Init(miInfo);
        Find<Label>("Image/Text").Text = Common.IntToString(miInfo.id);
    }
}
