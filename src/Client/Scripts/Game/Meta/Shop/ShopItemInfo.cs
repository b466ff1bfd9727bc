namespace Client;

/// <summary>How many of one of the shop's goods a role has bought this week.</summary>
public sealed class ShopItemInfo : TextRecord
{
    public int id = -1;
    public int curWeekNum;

    protected override RecordSyntax Syntax => RecordSyntax.Semicolon("ShopItemInfo");

    public void Reset() => curWeekNum = 0;

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("curWeekNum", ref curWeekNum);
    }
}
