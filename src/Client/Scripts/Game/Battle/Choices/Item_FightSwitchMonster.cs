/*
 * Shows one team slot in the switch screen and turns a click into a battle choice. For a filled
 * slot, exactly one of three nodes shows: fainted, on the field, or the button that sends the
 * member in.
 */
namespace Client;

/// <summary>A team member in the switch screen. One that stands and is off the field can be sent in.</summary>
public sealed class Item_FightSwitchMonster : TeamMemberCell
{
    UI_FightSwitchMonster ui = null!;

    static FightController Fight => FightController.Instance;

    public void Init(UI_FightSwitchMonster ui, MonsterInfo? monsterInfo)
    {
        this.ui = ui;
        Show(monsterInfo);
        if (monsterInfo == null)
            return;

        var (isFainted, isOnField) = (monsterInfo.IsDie(), Fight.GetFMCtrlById(monsterInfo.id) != null);
        Find("Node/TextFainted").Active = isFainted;
        Find("Node/TextOnFight").Active = !isFainted && isOnField;
        Find("Node/ButtonFight").Active = !isFainted && !isOnField;
    }

    public void UpdateItem() => Init(ui, monsterInfo);

    public void ClickButtonFight()
    {
        if (monsterInfo == null)
            return;

        // After a faint the pick goes out as the replacement; in a normal round it is the round's
        // choice, with the monster's id as its text.
        if (Fight.fightInfo.serverFightState == FightState.ChooseSwitchMonster)
            Fight.ClickChooseSwitchMonster(monsterInfo.id);
        else if (Fight.fightInfo.serverFightState == FightState.Choose)
            Fight.ClickChoose((int)SpecialId.SwitchMonster, Common.IntToString(monsterInfo.id));
        ui.Hide();
    }
}
