/*
 * Fills a pooled row from a mission's record and its json entry, and answers a press by the
 * mission's state: a claimable one asks for its reward, a running one leads to its goal. Click
 * works on what Init stored, so it does nothing but sound until Init has found a json entry.
 */
namespace Client;

/// <summary>A mission on the main screen. Pressing it leads to its goal, or claims its reward.</summary>
public sealed class Item_UIGame_Mission : PooledObject
{
    public int index { get; private set; }

    public MissionItemInfo miInfo { get; private set; } = new();

    public MissionInfoJsonItem? json { get; private set; }

    public void Init(int index, MissionItemInfo miInfo)
    {
        (this.index, this.miInfo) = (index, miInfo);
        json = JsonModule.Instance.GetMissionInfoJsonItemById(miInfo.id);

        var isClaimable = miInfo.state == MissionItemInfo.Claimable;
        Find("RedPoint").Active = isClaimable;
        Write("TextName", CommonClient.GetMissionStrName(miInfo), ColorType.Orange);
        Write("TextNum", CommonClient.GetMissionStrNum(miInfo), ColorType.Orange);
        Write("TextDes", CommonClient.GetMissionStrDes(miInfo), ColorType.While);

        // Green overrides the given colour while the reward can be claimed; in any other state the
        // caller's colour stands.
        void Write(string path, string text, ColorType whileRunning)
        {
            var label = Find<Label>(path);
            (label.Text, label.Color) = (text, CommonClient.GetColor(isClaimable ? ColorType.Green : whileRunning));
        }
    }

    public void Click()
    {
        AudioModule.PlayClick();
        if (json == null)
            return;
        if (miInfo.state == MissionItemInfo.Claimable)
            ClientMissionModule.Instance.RewardMission_C2S(miInfo.id);
        else if (miInfo.state == MissionItemInfo.Running)
            GameController.Instance.GoByMissionType((MissionType)json.type, json.num_finish);
        // Listeners hear of the press in states that neither branch handles too, but not when the
        // json entry is missing.
        EventCenter.BroadCast(EventListenerType.Click_UIGameMissionItem, this);
    }
}
