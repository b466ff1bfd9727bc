/*
 * Reads a species' patch id and its prices from the table, shows them beside the player's
 * holdings, and asks for confirmation before it sends the chosen index to the server. Init sets
 * the fields that later clicks read, so it has to come first. An item update rewrites the two
 * holdings only, and leaves the prices alone.
 */
using static System.FormattableString;

namespace Client;

/// <summary>The three prices of a species, in its own patches. Common patches make up what is lacking.</summary>
public sealed class UI_EMChoosePatch : Window
{
    const int id_common = 20090;
    const int Options = 3;

    int id_monster = -1;
    int id_patch = -1;
    List<int> listExNum = [];
    int curChooseIndex = -1;

    /// <summary>
    /// Looked up at each use, so the check, the question and the label follow the current holdings.
    /// </summary>
    int numMy1 => ItemModule.GetMyItemInfoById(id_patch).num;

    static int numMy2 => ItemModule.GetMyItemInfoById(id_common).num;

    public void Init(MonsterInfo monsterInfo)
    {
        (id_monster, id_patch) = (monsterInfo.id_monster, monsterInfo.infoJson?.id_exchange ?? -1);
        Find<Item_Monster>("NodeMonster/Item_Monster")
            .Init(monsterInfo, showFMIcon: false, showAbIcon: true, canClick: false);
        Find<Label>("TextName").Text = monsterInfo.SpeciesName;

        // Fewer than three prices count as none: the labels go blank, the icons get null, and
        // ClickExchange stops at its range check.
        var prices = Common.StringToListInt(monsterInfo.infoJson?.exchangeNum, '_');
        listExNum = prices.Count < Options ? [] : prices;
        var icon = listExNum.Count == 0 ? null : RowOf(id_patch)?.iconName;
        Find<Image>("ImagePatch1").ShowSprite(icon);
        for (var index = 0; index < Options; index++)
        {
            var option = Find(Invariant($"Node{index + 1}"));
            option.Find<Label>("TextNum").Text = listExNum.Count == 0 ? "" : Common.IntToString(listExNum[index]);
            option.Find<Image>("ImagePatch").ShowSprite(icon);
        }
        OnUpdateAllItemInfo();
    }

    public void ClickExchange(int index)
    {
        curChooseIndex = index;
        if (index < 0 || index >= listExNum.Count)
            return;

        var price = listExNum[index];
        // Both holdings count towards the price. With a price of 30, 20 own patches and 15 common
        // ones pass, and the question then names 20 and 10.
        if (numMy1 + numMy2 < price)
            TipsModule.Instance.AddTips("碎片不足");
        else
            PoolModule.Instance.ShowUIConfirm(QuestionFor(price), SureExchange);
    }

    public override void ClickClose() => Hide();

    protected override void Created() => this.Listen(EventListenerType.UpdateAllItemInfo, OnUpdateAllItemInfo);

    static ItemInfoJsonItem? RowOf(int id) => JsonModule.Instance.GetItemInfoJsonItemById(id);

    string QuestionFor(int price) => numMy1 < price
        ? Invariant($"是否使用{numMy1}个{RowOf(id_patch)?.name}和{price - numMy1}个{RowOf(id_common)?.name}进行兑换?")
        : Invariant($"是否使用{price}个{RowOf(id_patch)?.name}进行兑换?");

    /// <summary>
    /// The species and index are read when the player confirms; the price itself is not sent.
    /// </summary>
    void SureExchange() => ClientOtherModule.Instance.ExchangeMonster_C2S(id_monster, curChooseIndex);

    void OnUpdateAllItemInfo()
    {
        Find<Label>("TextNum1").Text = Common.IntToString(numMy1);
        Find<Label>("TextNum2").Text = Common.IntToString(numMy2);
    }
}
