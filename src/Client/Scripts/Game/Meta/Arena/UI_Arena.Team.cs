namespace Client;

// The first page: the standing, and the team. Only the server's reply changes the team.
public sealed partial class UI_Arena
{
    TeamRow Team => Find<TeamRow>("NodePanel/NodeArena/NodeFightMonster/NodeItem");

    // The six cells come with the template's team row, so there are none to create here.
    void UpdateArenaPanel()
    {
        UpdateInfoPanel();
        UpdateFightMonsterPanel();
    }

    void UpdateInfoPanel()
    {
        var info = Find("NodePanel/NodeArena/NodeInfo");
        info.Find<Item_ArenaGrade>("NodeArenaGrade/Item_ArenaGrade").Init(Arena.GetArenaGradeId());
        info.Find<Label>("TextScore").Text = Common.IntToString(Arena.score);
        info.Find<Label>("TextScoreMax").Text = Common.IntToString(Arena.score_max);
    }

    void UpdateFightMonsterPanel() => Team.Show(Arena.listFMInfo);

    void OpenChooser(int slot)
    {
        AudioModule.PlayClick();
        var candidates = GameModule.Instance.roleInfo.listMonsterInfo.FindAll(monster => !Arena.IsFMById(monster.id));
        PoolModule.Instance.ShowUI<UI_SwitchArenaTeam>()?.Init(candidates, () => ActionSwitchFM(slot));
    }

    static void SendChangeListByCtrl(string text) => ClientArenaModule.Instance.ChangeListMonster_C2S(text);

    void ActionSwitchFM(int slot) =>
        ClientArenaModule.Instance.ChangeListMonster_C2S(Team.TextWith(slot, UI_SwitchArenaTeam.Instance.curChooseId));
}
