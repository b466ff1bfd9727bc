/*
 * Draws one portrait and keeps the index, icon id and ownership that UI_SwitchRoleIcon reads back.
 * A tap selects nothing here: it broadcasts the index, and that window moves its frame and decides
 * later whether the icon may be used.
 */
namespace Client;

/// <summary>A portrait to choose from. It reports a tap by its index, locked or not.</summary>
public sealed class Item_RoleIcon : PooledObject
{
    static readonly Color LockedTint = Color.Parse("#C0C0C030");

    /// <summary>
    /// Stays -1 until Init gives the cell its place in the list.
    /// </summary>
    public int index { get; private set; } = -1;

    public int id_icon { get; private set; } = -1;

    public bool unlock { get; private set; }

    public void Init(int index, string iconName, int id_icon, bool unlock)
    {
        (this.index, this.id_icon, this.unlock) = (index, id_icon, unlock);
        var imgIcon = Find<Image>("Item/ImageIcon");
        imgIcon.ShowSprite(iconName);
        imgIcon.Color = unlock ? Color.White : LockedTint;
        Find("Item/ImageLock").Active = !unlock;
    }

    public void Click()
    {
        AudioModule.PlayClick();
        EventCenter.BroadCast(EventListenerType.ClickRoleIconItem, index);
    }
}
