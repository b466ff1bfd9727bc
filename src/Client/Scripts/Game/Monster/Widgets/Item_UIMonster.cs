/*
 * Pairs a monster's cell with a red-point badge: Init points both at one monster, and Click
 * broadcasts the index that Init stored.
 */
namespace Client;

/// <summary>A cell of the monster screen's list. It reports a tap by its index.</summary>
public sealed class Item_UIMonster : PooledObject
{
    CellBadge badge = null!;

    public Item_Monster itemSc => Find<Item_Monster>("NodeItem/Item_Monster");

    public int index { get; private set; } = -1;

    public void Init(int index, MonsterInfo? monsterInfo, bool showFMIcon)
    {
        this.index = index;
        badge.Follow(monsterInfo == null ? null : RedPointConst.Path(RedPointConst.main_monster_id, monsterInfo.id));
        // The inner button stays inert, so a tap reaches this cell instead of opening the popup.
        itemSc.Init(monsterInfo, showFMIcon, showAbIcon: true, canClick: false);
    }

    public void Click()
    {
        AudioModule.PlayClick();
        EventCenter.BroadCast(EventListenerType.ClickMonsterItem, index);
    }

    public override void Hide()
    {
        // Otherwise the pooled cell would go on following its last monster while hidden.
        badge.Follow(null);
        base.Hide();
    }

    protected override void Created() => badge = new(Find("RedPoint"));
}
