/*
 * Turns the team buttons and the TeamRow events into team texts for the server. The buttons act on
 * curChooseId, which SelectItem sets in the other half of the class, and WireTeam is called once
 * from Created.
 */
namespace Client;

// The fight team. Every change is a request, and shows once the server has answered.
public sealed partial class UI_Monster
{
    TeamRow Team => Find<TeamRow>("NodeFightMonster/NodeItem");

    public void ClickButtonUpFight()
    {
        AudioModule.PlayClick();
        if (Role.IsFMById(curChooseId))
            return;
        // Searching for Nobody finds a free slot. A negative result means that the team is full.
        if (Team.SlotOf(TeamRow.Nobody) is >= 0 and var free)
            SendChangeListByCtrl(Team.TextWith(free, curChooseId));
        else
            TipsModule.Instance.AddTips("队伍已满");
    }

    public void ClickButtonDownFight()
    {
        AudioModule.PlayClick();
        var slot = Team.SlotOf(curChooseId);
        if (!Role.IsFMById(curChooseId) || slot < 0)
            return;
        // An empty text would leave no member, so it is not sent.
        if (Team.TextWith(slot, TeamRow.Nobody) is not "" and var others)
            SendChangeListByCtrl(others);
        else
            PoolModule.Instance.ShowUIClickTips("至少保留一只精灵");
    }

    static void SendChangeListByCtrl(string text) => ClientMonsterModule.Instance.ChangeRoleFM_C2S(text);

    void WireTeam()
    {
        Team.Tapped += SelectMember;
        Team.PutBack += SelectMember;
        Team.Reordered += SendChangeListByCtrl;
    }

    void SelectMember(int slot)
    {
        // An empty slot has a null id, which IndexOf never matches, so tapping it selects nothing.
        if (IndexOf(Team.Cells[slot].monsterInfo?.id) is not (>= 0 and var index))
            return;
        SelectItem(index);
        RevealSelection();
    }
}
