/*
 * Lists the player's seal cards and sends the clicked one as the round's choice. The list is
 * filled when the window is enabled and again on each item update event, so counts and the empty
 * notice follow the bag.
 */
namespace Client;

/// <summary>Picks the seal card to throw at a wild monster.</summary>
public sealed class UI_FightChooseSealCard : Window
{
    PooledList<Item_FightChooseSealCard> listItemSc = null!;

    public static UI_FightChooseSealCard? Instance => Scene.TryFirst<UI_FightChooseSealCard>();

    static RoleInfo Role => GameModule.Instance.roleInfo;

    protected override void Created()
    {
        listItemSc = new(Find("ScrollView/Viewport/Content"));
        this.Listen(EventListenerType.UpdateAllItemInfo, Refresh);
    }

    protected override void Enabled() => Refresh();

    void Refresh()
    {
        var cards = ItemModule.GetListItemInfoByItemType(Role.listItemInfo, ItemType.sealcard);
        listItemSc.Fill(cards, (cell, card) => cell.Init(card, Use));
        Find("NodeEmpty").Active = listItemSc.Count == 0;
    }

    void Use(ItemInfo card)
    {
        var id = Common.IntToString(card.id);
        Log.Info("id = " + id);
        // With no room for another monster, the player gets a tip and the window stays open; the
        // round's choice is not spent.
        if (Role.CheckIsFullMonster())
        {
            PoolModule.Instance.ShowUIClickTips("精灵已满\n请先分解多余的精灵");
            return;
        }

        FightController.Instance.ClickChoose((int)SpecialId.Catch, id);
        Hide();
    }
}
