namespace Client.Tests;

/// <summary>The whole client against a server that the test plays by hand.</summary>
sealed class ScriptedGame : StageDriver
{
    public const int RoleId = 7;
    public const int MapId = 1;

    long framesRead;

    public ScriptedGame(GameSettings? settings = null, Platform? platform = null) : base(platform: platform)
    {
        Log.Allow(SocketClint.AttemptError);
        Log.Allow(NetUtilcs.SplitHeaderError);
        GameEntry.Load((settings ?? new()).WithPort(Peer.Port));
    }

    public ScriptedPeer Peer { get; } = new();

    /// <summary>Everything that the client has sent since it opened its latest connection.</summary>
    public List<ProtoMessage> Sent { get; } = [];

    public GameState State => GameModule.Instance.curGameState;

    /// <summary>The text of the blocking notice, if one is shown.</summary>
    public string? BlockingNotice => IsShown("UI_ClickTips") ? TextOf("UI_ClickTips/Panel/TextContent") : null;

    public static ScriptedGame AtLogin(GameSettings? settings = null, Platform? platform = null)
    {
        var game = new ScriptedGame(settings, platform);
        game.ShakeHands();
        return game;
    }

    public static ScriptedGame InWorld()
    {
        var game = AtLogin();
        game.LogIn(UserState.Nomal);
        game.ServeMap();
        return game;
    }

    public static GetMapInfo_S2C Map(int layers, int id = MapId) =>
        new() { mapData = $"id:{id}#mapName:原野#strMapSize:8,8#strClientLayerCount:{layers}" };

    public static GetMapLayerInfo_S2C Layer(int id, int map = MapId)
    {
        var layer = new MapLayerInfo();
        layer.Init(new MapInfo { id = map, mapSize = new(8, 8) });
        (layer.id, layer.layerPosY) = (id, id);
        layer.listMapInfo = Common.StringToMapArray(string.Join('|', Enumerable.Repeat("1:8", 8)));
        return new() { mapLayerData = layer.InfoToString() };
    }

    /// <summary>Takes the connection that the client is making, up to its opening message.</summary>
    public void Accept()
    {
        WaitFor("UI_Connect");
        Peer.Accept();
        Sent.Clear();
        framesRead = 1;
    }

    public void ShakeHands()
    {
        Accept();
        Push(new Handshake { token = 1 });
        Push(new Handshake { token = 3 });
    }

    /// <summary>Waits out the heartbeat, and connects again from its notice.</summary>
    public void Reconnect()
    {
        WaitUntil(() => BlockingNotice == "与服务器连接中断");
        CloseNotice();
        ShakeHands();
    }

    public void LogIn(UserState state) => Succeed(new Login_S2C
    {
        userState = (int)state,
        strRoleInfoData = $"id:{RoleId}#userName:小满#pos:{MapId}_4,1,4#level:1#id_icon:21",
        strOtherData = new OtherInfo().InfoToString(),
    });

    /// <summary>Answers the map request and lets the loading end.</summary>
    public void ServeMap()
    {
        WaitUntil(() => Sent.OfType<GetMapInfo_C2S>().Any());
        Succeed(Map(layers: 1), Layer(1));
        WaitUntilGone("UI_Loading");
    }

    /// <summary>Sends messages as they are, and plays until they have been handled.</summary>
    public void Push(params ProtoMessage[] messages)
    {
        Peer.Push(messages);
        Frame(2);
    }

    /// <summary>Sends a message and closes in the same instant, then plays on once the client has seen both.</summary>
    public void HangUpAfter(ProtoMessage lastWord)
    {
        Peer.WriteAndHangUp(NetUtilcs.PackNetMsg(lastWord));
        ScriptedPeer.WaitFor(traffic => traffic is { Running: false, Threads: 0 });
        Frame(2);
    }

    public void Succeed(params ProtoReply[] replies)
    {
        Array.ForEach(replies, reply => reply.code = (int)ErrorCodeDefine.Code_Success);
        Push(replies);
    }

    public T LastSent<T>() => Sent.OfType<T>().Last();

    public void CloseNotice() => Press(Find("UI_ClickTips/Panel").TryGetBelow<Button>()!.Node);

    public void WaitForNotice(string text) =>
        WaitUntil(() => FindAll("Item_Tips").Any(tip => tip.TryGetBelow<Label>()!.Text == text), 5, text);

    protected override void AfterFrame()
    {
        ScriptedPeer.WaitFor(traffic => traffic.Flushed);
        var traffic = SocketClint.Instance.Traffic;
        for (; traffic.Running && traffic.LocalPort == Peer.ClientPort && framesRead < traffic.Written; framesRead++)
            Sent.Add(Peer.Read()!);
    }

    protected override void AfterScene() => Peer.Dispose();
}
