namespace Client;

// The mission panel.
public sealed partial class UI_Game
{
    const int MainLine = 1, Daily = 3;
    const float MissionPitch = 85;

    PooledList<Item_UIGame_Mission> listItemMission = null!;

    PageMenu MissionTabs => Find<PageMenu>("NodeMission/PageMenu");

    ScrollView MissionList => Find<ScrollView>("NodeMission/ScrollViewMission");

    bool IsOnMissionTab => MissionTabs.curPageIndex == 0;

    public void UpdateMissionPageMenu()
    {
        Find<Button>("NodeMission/ButtonMission").Interactable = IsOnMissionTab;
        UpdateMissionSV();
    }

    /// <summary>Lists what is still to do or to claim, the claimable first.</summary>
    public void UpdateMissionSV()
    {
        if (!IsOnMissionTab)
            return;
        var open = GameModule.Instance.missionInfo.listMissionItemInfo
            .Where(entry => entry is { state: not MissionItemInfo.Claimed, missionType: >= MainLine and <= Daily })
            .OrderBy(entry => (-(entry.state % 3), entry.missionType, entry.id));
        listItemMission.Fill(open, (row, index, entry) => row.Init(index, entry));
        MissionList.Content.Rect.Height = listItemMission.Count * MissionPitch;
        MissionList.Node.Find("Viewport/Empty").Active = listItemMission.Count == 0;
    }

    public void GuideSetMissionPanel()
    {
        MissionTabs.SwitchPage(0);
        MissionList.Offset = 0;
    }

    public Item_UIGame_Mission? GetMainMissionItem() =>
        listItemMission.FirstOrDefault(row => row.json?.mission_type == MainLine);
}
