/*
 * Draws one row from a progress entry and its table row, and keeps both for the buttons.
 * UI_Mission fills the rows and passes itself in, so that ClickGO can close it. Claiming only
 * sends a request; the row changes when Init runs again.
 */
namespace Client;

/// <summary>A daily mission's row: its goal, its progress, its rewards, and the way to it or the claim.</summary>
public sealed class Item_DailyMission : PooledObject
{
    PooledList<Item_Item> listItemReward = null!;
    MissionInfoJsonItem? json;
    UI_Mission? ui_mission;

    public MissionItemInfo miInfo { get; private set; } = new();

    public void Init(MissionItemInfo miInfo, UI_Mission ui_mission)
    {
        (this.miInfo, this.ui_mission) = (miInfo, ui_mission);
        // Null when the table lacks the id. The slider then runs to 1, and ClickGO does nothing.
        json = JsonModule.Instance.GetMissionInfoJsonItemById(miInfo.id);

        Find<Label>("TextName").Text = CommonClient.GetMissionStrName(miInfo);
        Find<Label>("TextDes").Text = CommonClient.GetMissionStrDes(miInfo);
        Find<Label>("TextNum").Text = CommonClient.GetMissionStrNum(miInfo);
        Find<Slider>("Slider").ShowValue(miInfo.num, json?.num_finish ?? 1);
        // Each state shows one of these three nodes, and any other value hides them all.
        Find("ButtonGO").Active = miInfo.state == MissionItemInfo.Running;
        Find("ButtonReward").Active = miInfo.state == MissionItemInfo.Claimable;
        Find("ImageRewarded").Active = miInfo.state == MissionItemInfo.Claimed;
        listItemReward.Fill(
            Common.StringToListString(json?.listReward, '|'),
            (cell, entry) => cell.Init(entry, ItemActiveType.Nomal));
    }

    public void ClickGO()
    {
        // Checked before the sound, so a refused tap is silent, unlike in ClickReward.
        if (miInfo.state != MissionItemInfo.Running || json == null)
            return;
        AudioModule.PlayClick();
        GameController.Instance.GoByMissionType((MissionType)json.type, json.num_finish);
        ui_mission?.Hide();
    }

    public void ClickReward()
    {
        AudioModule.PlayClick();
        if (miInfo.state == MissionItemInfo.Claimable)
            ClientMissionModule.Instance.RewardMission_C2S(miInfo.id);
    }

    /// <summary>
    /// The pool has to exist before Init fills it.
    /// </summary>
    protected override void Created() => listItemReward = new(Find("ScrollViewReward/Viewport/Content"));
}
