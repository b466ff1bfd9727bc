namespace Client;

/// <summary>
/// The tutorial: asks the server for the next step once the current step's mission has left the list.
/// </summary>
public sealed class GuideModule : Component
{
    public const int guide_max = 3;

    const int FirstMission = 10001;

    bool isGuideFinish;

    public static GuideModule Instance => Scene.First<GuideModule>();

    /// <summary>The overlay, while it is shown.</summary>
    public UI_Guide? ui { get; set; }

    static int Step => GameModule.Instance.otherInfo.id_guide;

    public void OnUpdateOtherInfo()
    {
        ResetGuide();
        isGuideFinish |= Step >= guide_max;
        OnUpdateMissionInfo();
    }

    public void OnUpdateMissionInfo()
    {
        var isStepOpen = Step is >= 0 and < guide_max
            && GameModule.Instance.missionInfo.GetMissionItemInfoById(FirstMission + Step) != null;
        if (isGuideFinish || isStepOpen)
            return;
        ResetGuide();
        ClientOtherModule.Instance.ChangeGuide_C2S();
    }

    public void ResetGuide() => ui?.Hide();

    public void CloseUI() => ui = null;

    protected override void Created()
    {
        this.Listen(EventListenerType.UpdateOtherInfo, OnUpdateOtherInfo);
        this.Listen(EventListenerType.UpdateMissionInfo, OnUpdateMissionInfo);
    }
}
