namespace Client;

// Watches the connection, and takes the role back into play on a new one.
public sealed partial class GameModule
{
    public const int max_heartBeat = 3;

    const float HeartBeatSeconds = 5;

    bool connectionLost;

    /// <summary>Heartbeat ticks since the last good reply.</summary>
    public int num_heartBeat { get; set; }

    public void StartInvokeHeartBeat()
    {
        Cancel(CheckHeartBeat);
        num_heartBeat = 0;
        Every(HeartBeatSeconds, CheckHeartBeat);
    }

    /// <summary>Stops watching the connection, once the server has said why it ends.</summary>
    public void StopInvokeHeartBeat() => Cancel(CheckHeartBeat);

    /// <summary>Tells the player of the loss; closing the notice connects again.</summary>
    public void ShowConnectionLost()
    {
        connectionLost = true;
        PoolModule.Instance.ShowUIClickTips("与服务器连接中断", ClientModule.Instance.Connect);
    }

    void CheckHeartBeat()
    {
        if (++num_heartBeat < max_heartBeat)
        {
            ClientHeartBeatModule.Instance.HeartBeat_C2S();
            return;
        }

        Cancel(CheckHeartBeat);
        ShowConnectionLost();
    }

    void OnHandleOK()
    {
        connectionLost = false;
        if (curGameState == GameState.Login || roleInfo.id < 0)
            return;
        ClientLoginModule.Instance.ConnectAgain_C2S();
        if (curGameState == GameState.Loading)
            LoadingController.Instance.Resume();
    }

    // The notice is the only way back online, and the world plays on behind it: a wild monster can start a loading,
    // which closes every window.
    void KeepLossNotice() => After(0, () =>
    {
        if (connectionLost && UI_Connect.Instance is not { IsEnabled: true })
            ShowConnectionLost();
    });
}
