using static System.FormattableString;

namespace Client;

/// <summary>Shows the three kinds of card and checks a draw. It sends nothing: cards are drawn from the bag.</summary>
public sealed class UI_DrawCard : Window
{
    const int TenCards = 2, AllCards = 3;

    static readonly ItemId[] Cards = [ItemId.drawcard_nomal, ItemId.drawcard_special, ItemId.drawcard_secret];

    int curType => Find<PageMenu>("NodePanel/PageMenu").curPageIndex;

    /// <param name="drawNum">1 for one card, 2 for ten, 3 for all.</param>
    public void ClickDraw(int drawNum)
    {
        AudioModule.PlayClick();
        var held = curType < Cards.Length ? ItemModule.GetMyItemInfoById((int)Cards[curType]).num : 0;
        var num = drawNum switch { TenCards => 10, AllCards => held, _ => 1 };

        if (GameModule.Instance.roleInfo.CheckIsFullMonster())
            TipsModule.Instance.AddTips("精灵已满");
        else if (held < Math.Max(num, 1))
            TipsModule.Instance.AddTips("物品数量不足");
        else
            Log.Error(Invariant($"curType = {curType}, num = {num}"));
    }
}
