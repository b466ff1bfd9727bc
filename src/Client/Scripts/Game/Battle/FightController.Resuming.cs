namespace Client;

// Picking a battle up again after the player or the connection was away.
public sealed partial class FightController
{
    const float LongAbsenceSeconds = 10;

    (double RealTime, double FrameTime)? focusTime;

    /// <summary>A battle text came during a loading, and waits in <see cref="tempFightData"/>.</summary>
    public bool isWaitToSycnFight { get; private set; }

    public string tempFightData { get; private set; } = "";

    /// <summary>Rebuilds the battle from the server's text, in the server's state.</summary>
    public void OnSyncFightInfo(string strFightInfoData)
    {
        if (LoadingController.Instance.IsLoadingFight)
        {
            // It stands in for a begin message that was lost with the connection.
            Init(strFightInfoData);
            LoadingController.Instance.isFightInfoFinish = true;
        }
        else if (Game.curGameState is GameState.Game or GameState.Fighting)
        {
            isWaitToSycnFight = false;
            Rebuild(strFightInfoData);
        }
        else
        {
            (tempFightData, isWaitToSycnFight) = (strFightInfoData, true);
        }
    }

    protected override void FocusChanged(bool hasFocus)
    {
        var left = focusTime;
        focusTime = !hasFocus && IsInBattle ? (Clock.RealTime, Clock.Time) : null;
        if (!hasFocus || !IsInBattle || left is not var (realTime, frameTime))
            return;

        var away = Clock.RealTime - realTime;
        if (away > LongAbsenceSeconds)
        {
            uiFight?.scCountDown.Close();
            ClientLoginModule.Instance.ConnectAgain_C2S();
        }
        else
        {
            // The frames that ran meanwhile have taken their share off the countdown already.
            uiFight?.scCountDown.DiffTime((float)(away - (Clock.Time - frameTime)));
        }
    }

    void Rebuild(string strFightInfoData)
    {
        // Only a battle still on show keeps its result: a server may give the next one the same id.
        var (battle, result) = (fightInfo.id_fight, IsInBattle ? fightFinishData : null);
        if (!IsInBattle)
        {
            EventCenter.BroadCast(EventListenerType.CloseAllUI);
            UI_Game.Instance.Hide();
            Game.curGameState = GameState.Fighting;
            AudioModule.Instance.PlayAudio(MusicType.FightBG);
        }

        Init(strFightInfoData);
        if (fightInfo.id_fight == battle)
            fightFinishData = result;
        MainCameraController.Instance.UpdateFightCamera();
        StartFight(StateNamedByServer);
    }
}
