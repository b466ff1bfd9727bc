/*
 * Lists a portrait for each species in the monster table and marks those the role owns. Taps
 * arrive as broadcast indexes that move the selection, and ClickSwitch sends the chosen icon to
 * the server.
 */
namespace Client;

/// <summary>Chooses the portrait: the icon of any species that the player owns.</summary>
public sealed class UI_SwitchRoleIcon : Window
{
    PooledList<Item_RoleIcon> listItemSc = null!;
    SelectionFrame tranSelect = null!;
    int curChooseIndex = -1;

    public void ClickSwitch()
    {
        AudioModule.PlayClick();
        // An index outside the list gives null, so having no choice is refused in the same way as
        // a locked portrait.
        if (listItemSc.ElementAtOrDefault(curChooseIndex) is not { unlock: true } chosen)
        {
            TipsModule.Instance.AddTips("无法使用,未拥有该精灵");
            return;
        }
        ClientInfoModule.Instance.SwitchRoleIcon_C2S(chosen.id_icon);
        Hide();
    }

    protected override void Created()
    {
        listItemSc = new(Find("ScrollView/Viewport/Content"));
        tranSelect = new(this);
        this.Listen<int>(EventListenerType.ClickRoleIconItem, SelectItem);
    }

    protected override void Enabled() => Init();

    void Init()
    {
        var role = GameModule.Instance.roleInfo;
        // The index passed to the cell is its position in the pool, which lets SelectItem look it
        // up directly.
        listItemSc.Fill(JsonModule.Instance.listMonsterInfoJson, (cell, index, species) => cell.Init(
            index, species.iconName, species.id, role.listMonsterInfo.Exists(owned => owned.id_monster == species.id)));
        // Starts on the portrait in use, or on the first cell if none matches.
        SelectItem(listItemSc.FirstOrDefault(cell => cell.id_icon == role.id_icon)?.index ?? 0);
    }

    void SelectItem(int index)
    {
        curChooseIndex = index;
        tranSelect.MoveTo(listItemSc[index].Node);
    }
}
