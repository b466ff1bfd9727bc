/*
 * Keeps the mission panel in step with the mission record. A change of page and the mission update
 * event both end in UpdateMissionSV, which filters, sorts and refills the pooled rows that Created
 * set up.
 */
namespace Client;

// The mission panel.
public sealed partial class UI_Game
{
    const int MainLine = 1, Daily = 3;
    const float MissionPitch = 85;

    PooledList<Item_UIGame_Mission> listItemMission = null!;

    PageMenu scMissionPageMenu => Find<PageMenu>("NodeMission/PageMenu");

    ScrollView scrollViewMission => Find<ScrollView>("NodeMission/ScrollViewMission");

    Node tranContentMission => scrollViewMission.Content;

    bool IsOnMissionTab => scMissionPageMenu.curPageIndex == 0;

    public void UpdateMissionPageMenu()
    {
        Find<Button>("NodeMission/ButtonMission").Interactable = IsOnMissionTab;
        UpdateMissionSV();
    }

    public void OnUpdateMissionInfo() => UpdateMissionSV();

    /// <summary>Lists what is still to do or to claim, the claimable first.</summary>
    public void UpdateMissionSV()
    {
        // Rows are left as they were while the other tab is open; returning to this one refills
        // them through UpdateMissionPageMenu.
        if (!IsOnMissionTab)
            return;
        // The remainder is negated so that larger ones come first: state 2 gives -2 and precedes
        // state 1 at -1. Ties fall to the type, then to the id.
        var open = GameModule.Instance.missionInfo.listMissionItemInfo
            .Where(entry => entry is { state: not MissionItemInfo.Claimed, missionType: >= MainLine and <= Daily })
            .OrderBy(entry => (-(entry.state % 3), entry.missionType, entry.id));
        listItemMission.Fill(open, (row, index, entry) => row.Init(index, entry));
        // The content has to grow with its rows: four make it 4 * 85 = 340 high.
        tranContentMission.Rect.Height = listItemMission.Count * MissionPitch;
        scrollViewMission.Node.Find("Viewport/Empty").Active = listItemMission.Count == 0;
    }

    public void GuideSetMissionPanel()
    {
        scMissionPageMenu.SwitchPage(0);
        scrollViewMission.Offset = 0;
    }

    public Item_UIGame_Mission? GetMainMissionItem() =>
        listItemMission.FirstOrDefault(row => row.json?.mission_type == MainLine);
}
