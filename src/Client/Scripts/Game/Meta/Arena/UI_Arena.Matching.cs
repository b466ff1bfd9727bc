/*
 * Starts and ends the search through ChangeMatching, which switches the panel, tells the server
 * and runs the timer that counts the wait. Both buttons, the opening and hiding of the window, and
 * the timeout go through it, so panel, request and timer change together.
 */
namespace Client;

// Looking for an opponent. A match arrives as a battle, on which the window closes.
public sealed partial class UI_Arena
{
    const float timeDelay = 1;
    const float PatienceSeconds = 120;
    const float SpinnerDegreesPerSecond = 180;

    float curTime;

    public void ClickButtonFight()
    {
        AudioModule.PlayClick();
        // Both checks run before a request is sent: the team must not be empty or hold the same
        // species twice.
        if (Arena.listMonster == "")
            PoolModule.Instance.ShowUIClickTips("请设置出战队伍");
        else if (Common.CheckSameMonster(Arena.listFMInfo))
            PoolModule.Instance.ShowUIClickTips("同种精灵只能上阵1只");
        else
            ChangeMatching(true);
    }

    public void ClickButtonCancelMatch()
    {
        AudioModule.PlayClose();
        ChangeMatching(false);
    }

    protected override void Update() => Find("NodeMatching/NodePanel/Spinner").LocalEuler =
        new(0, 0, (float)(-Clock.Time * SpinnerDegreesPerSecond % 360));

    void ChangeMatching(bool isMatching)
    {
        Find("NodeMatching").Active = isMatching;
        ClientArenaModule.Instance.ArenaMatch_C2S(isMatching);
        // Cancelling first keeps a second start from leaving two timers that would count at double
        // speed.
        Cancel(UpdateMatchingText);
        if (!isMatching)
            return;
        curTime = 0;
        UpdateMatchingText();
        Every(timeDelay, UpdateMatchingText);
    }

    void UpdateMatchingText()
    {
        Find<Label>("NodeMatching/NodePanel/TextTime").Text = Common.IntToString((int)curTime);
        curTime += timeDelay;
        // The text is written before the step, so the first call shows 0 and the 120th shows 119,
        // brings curTime to 120 and ends the search.
        if (curTime < PatienceSeconds)
            return;
        ChangeMatching(false);
        TipsModule.Instance.AddTips("寻找不到对手，请稍后再试");
    }
}
