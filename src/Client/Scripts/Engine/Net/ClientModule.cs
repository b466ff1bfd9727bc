namespace Client;

/// <summary>Sets up the client modules, starts every connection attempt and pumps the messages each frame.</summary>
public sealed class ClientModule : Component
{
    bool st;

    public static ClientModule Instance => Scene.First<ClientModule>();

    /// <summary>From the start of an attempt until its handshake has succeeded.</summary>
    public bool IsShakingHands { get; internal set; }

    /// <summary>Has every client module register its handlers.</summary>
    public void Init()
    {
        ClientArenaModule.Instance.Initialize();
        ClientButtonModule.Instance.Initialize();
        ClientDialogModule.Instance.Initialize();
        ClientMissionModule.Instance.Initialize();
        ClientShopModule.Instance.Initialize();
        ClientHeartBeatModule.Instance.Initialize();
        ClientLoginModule.Instance.Initialize();
        ClientInfoModule.Instance.Initialize();
        ClientMakeMapModule.Instance.Initialize();
        ClientMapModule.Instance.Initialize();
        ClientMapLayerModule.Instance.Initialize();
        ClientMonsterModule.Instance.Initialize();
        ClientNpcBlockModule.Instance.Initialize();
        ClientOtherModule.Instance.Initialize();
        ClientRewardModule.Instance.Initialize();
        ClientSkillModule.Instance.Initialize();
        ClientItemModule.Instance.Initialize();
        ClientFightNpcModule.Instance.Initialize();
    }

    /// <summary>Drops the running connection, shows the connecting panel and connects to the chosen server.</summary>
    public void Connect()
    {
        SocketClint.Instance.Pause();
        st = IsShakingHands = true;
        PoolModule.Instance.ShowUI<UI_Connect>();
        if (GameSettings.Current.EndPointOf(Common.id_server) is var (host, port))
            SocketClint.Instance.Connect(host, port);
    }

    protected override void Update()
    {
        if (st)
            SocketClint.Instance.Update();
    }
}
