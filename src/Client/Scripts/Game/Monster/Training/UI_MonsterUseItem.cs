/*
 * Spends experience items on one monster by requests to the server, and redraws when the update
 * events arrive, not when a request is sent. A row's button calls StartTouchItem, which uses the
 * item at once and then on a timer, with id_itemUsing and num_using holding what to repeat. The
 * timer runs until the row calls StopRepeating, the stock or the level limit is reached, or the
 * window is disabled.
 */
using static System.FormattableString;

namespace Client;

/// <summary>Feeds experience items to a monster, again and again while a button is held.</summary>
public sealed class UI_MonsterUseItem : Window
{
    const float RepeatSeconds = 0.3f;

    PooledList<Item_UseItem> listItemSc = null!;
    MonsterInfo? monsterInfo;
    int id_itemUsing = -1;
    int num_using = 1;

    static RoleInfo Role => GameModule.Instance.roleInfo;

    /// <summary>The caller has pointed the preview camera at the monster.</summary>
    public void Init(MonsterInfo monsterInfo)
    {
        this.monsterInfo = monsterInfo;
        UpdateInfoPanel();
        UpdateItemPanel();
    }

    public void StartTouchItem(int id_itemUsing, int num_using)
    {
        (this.id_itemUsing, this.num_using) = (id_itemUsing, num_using);
        // Cancels the timer of an earlier press, so that two do not run side by side.
        StopRepeating();
        Every(RepeatSeconds, UseHeldItem);
        // Comes after Every, so that a first use that finds no stock or a monster at its level
        // limit can cancel the new timer.
        UseHeldItem();
    }

    public void OnClickUseItem(int id_Item, int num)
    {
        AudioModule.PlayClick();
        var owned = ItemModule.GetMyItemInfoById(id_Item).num;
        if (monsterInfo == null || owned == 0)
        {
            StopRepeating();
        }
        else if (monsterInfo.level < monsterInfo.GetMaxLevel())
        {
            // Cuts the portion to what is owned: with 7 left, a press for 10 sends 7.
            var portion = new ItemInfo(id_Item, Math.Min(owned, num));
            ClientItemModule.Instance.UseItem_MonsterExp_C2S(Role.id, monsterInfo.id, portion.ItemInfoToString());
        }
        else
        {
            StopRepeating();
            PoolModule.Instance.ShowUIClickTips("精灵等级已达上限\n精灵进阶后可提升等级上限");
        }
    }

    protected override void Created()
    {
        listItemSc = new(Find("ScrollView/Viewport/Content"));
        this.Listen(EventListenerType.UpdateAllMonsterInfo, UpdateInfoPanel);
        this.Listen(EventListenerType.UpdateAllItemInfo, UpdateItemPanel);
        this.Listen<int, int>(EventListenerType.ClickUseItem, OnClickUseItem);
    }

    protected override void Disabled() => StopRepeating();

    void UseHeldItem() => OnClickUseItem(id_itemUsing, num_using);

    void StopRepeating() => Cancel(UseHeldItem);

    void UpdateInfoPanel()
    {
        if (monsterInfo is not { } monster)
            return;
        Find<MonsterPortrait>("NodeInfo").Show(monster, Invariant($"Lv {monster.level}/{monster.GetMaxLevel()}"));
        Find<MonsterVitals>("NodeInfo").Show(monster);
    }

    // The rows stay in place, since one of them may be under the player's finger.
    void UpdateItemPanel()
    {
        var stacks = ItemModule.GetListItemInfoByItemType(Role.listItemInfo, ItemType.monster_exp);
        // Hiding the last row has to shorten the list, or this loop would not end.
        while (listItemSc.Count > stacks.Count)
            listItemSc[^1].Hide();
        // Ordering by id keeps a stack in its row while no stack with a lower id comes or goes.
        foreach (var (index, stack) in stacks.OrderBy(stack => stack.id).Index())
        {
            var row = listItemSc.ElementAtOrDefault(index) ?? listItemSc.Add();
            row.Init(
                index, stack, () => StartTouchItem(stack.id, 1), () => StartTouchItem(stack.id, 10), StopRepeating);
        }
        Find("NodeEmpty").Active = stacks.Count == 0;
    }
}
