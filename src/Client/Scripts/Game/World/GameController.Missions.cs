/*
 * Takes the player from a mission to the place where it is done: a window, a certain tab of one,
 * or a walk to wild monsters. GoByMissionType picks by type alone, and a type without a case does
 * nothing.
 */
namespace Client;

// Leads the player to what a mission asks for.
public sealed partial class GameController
{
    public void GoByMissionType(MissionType type, int id_go)
    {
        switch (type)
        {
            case MissionType.KillWildMonster:
                GoToWildMonsters();
                break;
            case MissionType.Arena_Fight or MissionType.Arena_Score:
                PoolModule.Instance.ShowUI<UI_Arena>();
                break;
            case MissionType.Arena_BoxOpen or MissionType.CatchMonster:
                PoolModule.Instance.ShowUI<UI_Bag>();
                break;
            case MissionType.MonsterExp:
                // The tab can only be switched once the window is up; if ShowUI returns null, the
                // switch is skipped.
                PoolModule.Instance.ShowUI<UI_Monster>()?.SwitchPage(Item_PanelMonster.InfoTab);
                break;
            case MissionType.Refresh_MonsterAttr:
                PoolModule.Instance.ShowUI<UI_Monster>()?.SwitchPage(Item_PanelMonster.AttrTab);
                break;
            case MissionType.GoldShop_Buy:
                PoolModule.Instance.ShowUI<UI_GoldShop>();
                break;
        }
    }

    void GoToWildMonsters()
    {
        // Without an avatar or a group to be found, nothing happens. The walk heads for the
        // group's node, not for a single monster.
        if (roleCtrl != null && MonsterGroupModule.Instance.GetNearMGCtrl(roleCtrl.Node.Position) is { } group)
            roleCtrl.MoveToPos(group.Node.Position, null);
    }
}
