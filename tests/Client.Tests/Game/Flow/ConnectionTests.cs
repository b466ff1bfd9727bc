/*
 * Takes the server's part by hand to check how the client connects, notices a loss and is sent
 * away. ScriptedGame accepts the client, pushes messages or hangs up, and records in Sent what the
 * client sends. The tests then compare the notice, the connecting screen, the socket and the wish
 * to quit, often both before and after the notice is closed, since closing it decides what comes
 * next.
 */
namespace Client.Tests;

public sealed class ConnectionTests
{
    const string Lost = "与服务器连接中断";

    [Fact]
    public void TheLoginFormAppearsOnlyAfterTheFourStepsOfTheHandshake()
    {
        using var game = new ScriptedGame();
        game.Accept();
        // The server's token 1 is answered with token 2 and the version, and only the server's
        // token 3 opens the form. No role is in play yet, so no ConnectAgain_C2S may follow.
        game.Push(new Handshake { token = 1 });
        Assert.Equivalent(new { token = 2, version = 14 }, Assert.Single(game.Sent));
        Assert.False(game.IsShown("UI_Login/Panel"));

        game.Push(new Handshake { token = 3 });
        Assert.True(game.IsShown("UI_Login/Panel"));
        Assert.False(game.IsShown("UI_Connect"));
        Assert.Empty(game.Sent.OfType<ConnectAgain_C2S>());
    }

    /// <summary>
    /// Token 4 shows the server's own text and quits once the notice is closed. Token 5 ignores
    /// that text, names the group from the settings and goes back to connecting.
    /// </summary>
    [Theory]
    [InlineData(4, "维护中", true)]
    [InlineData(5, "连接服务器失败\n详情请加Q群了解\n群号12345", false)]
    public void ARefusedHandshakeIsExplained(int token, string notice, bool quits)
    {
        using var game = new ScriptedGame(new() { ContactGroup = "12345" });
        game.Accept();
        game.Push(new Handshake { token = token, strShow = "维护中" });
        Assert.Equal((notice, !quits), (game.BlockingNotice, game.IsShown("UI_Connect")));

        // The connecting screen has to be gone first; otherwise the check below could not tell a
        // new attempt from the old one.
        game.WaitUntilGone("UI_Connect");
        game.CloseNotice();
        Assert.Equal((quits, !quits), (game.Scene.QuitRequested, game.IsShown("UI_Connect")));
    }

    [Fact]
    public void AnUnreachableServerOffersAnotherTry()
    {
        using var game = new ScriptedGame();
        game.Log.Allow(SocketClint.ConnectFailedError);
        game.Log.Allow("握手失败");
        game.Peer.Dispose();
        game.WaitUntil(() => game.BlockingNotice == "暂时无法连接服务器", timeout: 3);
        game.CloseNotice();
        game.Frame();
        // One line belongs to the first attempt and one to the attempt that closing the notice
        // starts.
        Assert.Equal(2, game.Log.Errors.Count(line => line == "握手失败"));
    }

    [Theory]
    [InlineData(1, "one", 45357)]
    [InlineData(2, "two", 10086)]
    public void EachServerHasItsHostAndPort(int server, string host, int port)
    {
        var settings = new GameSettings { Host1 = "one", Host2 = "two", id_server = server };
        Assert.Equal((host, port), settings.EndPointOf(server));
        // Replacing the host leaves the port of the chosen server as it was.
        Assert.Equal(("other", port), settings.WithHost("other").EndPointOf(server));
        Assert.Null(settings.EndPointOf(3));
    }

    /// <summary>
    /// The times fit a tick every 5 seconds from the login. Beats go out at 5 and 10, the good
    /// reply at 12 clears the count, and beats follow at 15 and 20. The reply with code 0 does not
    /// count, so the tick at 25 declares the loss. Four beats in all show that none is sent
    /// afterwards.
    /// </summary>
    [Fact]
    public void TheThirdTickWithoutAGoodReplyDeclaresTheLoss()
    {
        using var game = ScriptedGame.AtLogin();
        game.Wait(12);
        game.Succeed(new HeartBeat_S2C());
        game.Wait(10);
        game.Log.Allow("HeartBeat_S2C 失败");
        game.Push(new HeartBeat_S2C { code = 0 });

        game.WaitUntil(() => game.BlockingNotice == Lost);
        Assert.Equal(2.5 + 25, Clock.Time, 0.2);
        game.Wait(20);
        Assert.Equal([-1, -1, -1, -1], game.Sent.OfType<HeartBeat_C2S>().Select(beat => beat.id_info));
    }

    [Fact]
    public void ANewConnectionInTheWorldTakesTheRoleBack()
    {
        using var game = ScriptedGame.InWorld();
        var resumed = 0;
        EventCenter.AddListener(EventListenerType.ConnectAgain_OK, () => resumed++);
        game.Reconnect();
        Assert.Equal(ScriptedGame.RoleId, game.LastSent<ConnectAgain_C2S>().id_info);

        // Even a reply with code 0 raises ConnectAgain_OK, once, and does not lead to the login.
        game.Push(new ConnectAgain_S2C { code = 0 });
        Assert.Equal((1, false), (resumed, game.IsShown("UI_Login")));
    }

    /// <summary>
    /// The socket stops in all three cases before a notice is closed. Type 1 then reconnects, type
    /// 2 quits, and type 3 shows nothing and does neither.
    /// </summary>
    [Theory]
    [InlineData(1, Lost, true, false)]
    [InlineData(2, "账号在其他设备登录", false, true)]
    [InlineData(3, null, false, false)]
    public void BeingForcedOffLineStopsTheConnection(int type, string? notice, bool reconnects, bool quits)
    {
        using var game = ScriptedGame.AtLogin();
        game.Log.Allow("掉线1");
        game.Log.Allow("2027-03-10 10:00");
        game.Succeed(new OffLine_S2C { type = type });
        Assert.Equal((notice, false), (game.BlockingNotice, SocketClint.Instance.IsRunning));

        if (notice != null)
            game.CloseNotice();
        Assert.Equal((reconnects, quits), (game.IsShown("UI_Connect"), game.Scene.QuitRequested));
    }

    public static TheoryData<ProtoMessage, string, bool> LastWords => new()
    {
        { new OffLine_S2C { code = 1, type = 2 }, "账号在其他设备登录", true },
        { new CloseServer_S2C { code = 1 }, "与服务器断开链接", false },
    };

    [Theory]
    [MemberData(nameof(LastWords))]
    public void AServersLastWordIsShownThoughItHangsUpAtOnce(ProtoMessage word, string notice, bool quits)
    {
        using var game = ScriptedGame.InWorld();
        game.Log.Allow("掉线1");
        game.Log.Allow("2027-03-10 10:0");
        game.Log.Allow(SocketClint.ConnectionLostError);
        game.HangUpAfter(word);
        // Twenty seconds are long enough for the lost connection to be noticed, yet its notice
        // must not replace the server's last word.
        game.Wait(20);
        Assert.Equal((notice, false), (game.BlockingNotice, SocketClint.Instance.IsRunning));
        game.CloseNotice();
        Assert.Equal((quits, false), (game.Scene.QuitRequested, game.IsShown("UI_Connect")));
    }

    [Fact]
    public void ARefusalIsShownThoughTheServerHangsUpAtOnce()
    {
        using var game = new ScriptedGame();
        game.Log.Allow(SocketClint.ConnectionLostError);
        game.Accept();
        game.HangUpAfter(new Handshake { token = 4, strShow = "维护中" });
        game.Wait(10);
        Assert.Equal(("维护中", false), (game.BlockingNotice, game.IsShown("UI_Connect")));
        game.CloseNotice();
        Assert.True(game.Scene.QuitRequested);
    }

    [Fact]
    public void AClosingServerKeepsTheConnectionUntilItsNoticeIsClosed()
    {
        using var game = ScriptedGame.AtLogin();
        // Unlike a forced logout, this message leaves the socket running until the player closes
        // the notice.
        game.Succeed(new CloseServer_S2C());
        Assert.Equal(("与服务器断开链接", true), (game.BlockingNotice, SocketClint.Instance.IsRunning));
        game.CloseNotice();
        Assert.False(SocketClint.Instance.IsRunning);
    }
}
