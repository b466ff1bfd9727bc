/*
 * Offers one team slot as the target of a remedy: the window fills it through Init, and a click
 * broadcasts the monster's id, which the bag window turns into a choice.
 */
namespace Client;

/// <summary>A team member that a remedy may be meant for.</summary>
public sealed class Item_FightChooseMonster : TeamMemberCell
{
    UI_FightChooseMonster ui = null!;
    bool canUse;

    public void Init(UI_FightChooseMonster ui, MonsterInfo? monsterInfo, bool canUse)
    {
        (this.ui, this.canUse) = (ui, canUse);
        Show(monsterInfo);
        Find("Node/ButtonSure").Active = canUse;
    }

    public void ClickButtonSure()
    {
        if (monsterInfo == null || !canUse)
            return;

        EventCenter.BroadCast(EventListenerType.FightChooseMonster, monsterInfo.id);
        ui.Hide();
    }
}
