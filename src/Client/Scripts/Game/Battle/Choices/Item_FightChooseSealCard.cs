/*
 * Shows one stack of seal cards with a catch chance worked out from the two fighters now on the
 * field, and hands the stack to the window's callback on a click. Init stores both and draws the
 * cell, while UpdateTextPre redraws the chance alone.
 */
namespace Client;

/// <summary>A stack of seal cards, with the chance that one of them catches the enemy as it stands now.</summary>
public sealed class Item_FightChooseSealCard : PooledObject
{
    Action<ItemInfo>? actionUse;

    public ItemInfo itemInfo { get; private set; } = new();

    public void Init(ItemInfo itemInfo, Action<ItemInfo> actionUse)
    {
        (this.itemInfo, this.actionUse) = (itemInfo, actionUse);
        UpdateItem();
    }

    public void UpdateItem()
    {
        Find<Item_Item>("NodeItem/Item_Item").Init(itemInfo, ItemActiveType.Nomal, canClick: true);
        Find<Label>("TextName").Text = itemInfo.infoJson?.name ?? "";
        UpdateTextPre();
    }

    public void UpdateTextPre()
    {
        var battle = FightController.Instance.fightInfo;
        // If either side has no current fighter, the chance shows as 0%.
        var percent = battle.GetCurMyFMInfo() is { } own && battle.GetCurEnemyFMInfo() is { } enemy
            ? Common.CatchSuccessNum(itemInfo.infoJson, own.monsterInfo, enemy.monsterInfo)
            : 0;
        Find<Label>("TextPre").Text = Common.IntToString(percent) + "%";
    }

    public void ClickUse()
    {
        // A click on an emptied stack does nothing.
        if (itemInfo is { Type: ItemType.sealcard, num: > 0 })
            actionUse?.Invoke(itemInfo);
    }
}
