/*
 * Brings a connection from its first message to a usable session, and handles its end.
 * ReqHandshake sends hand1, OnHandshake answers hand2 with hand3, and hand4 completes the exchange
 * and starts the heartbeat. Registration, login or resumption follow as separate requests, whose
 * handlers fill the shared role data or restore the game state before raising events. When the
 * server ends things, LastWord stops the heartbeat and shows the reason, with an action to run
 * when the notice closes.
 */
using System.Globalization;
using static Client.NetUtilcs;

namespace Client;

/// <summary>The handshake, registration, login and resumption, and the server's pushes that end a connection.</summary>
public sealed class ClientLoginModule : ClientFeatureModule<ClientLoginModule>
{
    /// <summary>
    /// These two are values of OffLine_S2C.type, which decides what the player is told and what
    /// happens afterwards.
    /// </summary>
    const int ConnectionBroken = 1;
    const int LoggedInElsewhere = 2;

    public override void Initialize()
    {
        NetMsg.ListenerMsg<Register_S2C>(OnRegister_S2C);
        NetMsg.ListenerMsg<Login_S2C>(OnLogin_S2C);
        NetMsg.ListenerMsg<Handshake>(OnHandshake);
        NetMsg.ListenerMsg<ConnectAgain_S2C>(OnConnectAgain_S2C);
        NetMsg.ListenerMsg<OffLine_S2C>(OnOffLine_S2C);
        NetMsg.ListenerMsg<CloseServer_S2C>(OnCloseServer_S2C);
    }

    /// <summary>Opens the handshake. It runs on the connect thread, so it is given that connection's sender.</summary>
    public static void ReqHandshake(Func<ProtoDefine, ProtoMessage, bool> send) =>
        send(ProtoDefine.Handshake, Step(HandleShakeType.hand1));

    public void Register_C2S(string account, string passward) =>
        NetMsg.SendMsg(new Register_C2S { userData = new() { userAccount = account, userPassword = passward } });

    public void Login_C2S(string account, string passward) =>
        NetMsg.SendMsg(new Login_C2S { account = account, password = passward });

    public void ConnectAgain_C2S() => NetMsg.SendMsg(new ConnectAgain_C2S { id_info = Role.id });

    /// <summary>
    /// Puts the game version into each step the client sends, so hand3 carries it as well as hand1.
    /// </summary>
    static Handshake Step(HandleShakeType step) => new() { token = (int)step, version = Common.game_version };

    void OnRegister_S2C(Register_S2C reply)
    {
        switch ((ErrorCodeDefine)reply.code)
        {
            case ErrorCodeDefine.Code_HasAccount:
                Notice("账号已存在");
                break;
            case ErrorCodeDefine.Code_Success:
                Notice("注册成功");
                EventCenter.BroadCast(EventListenerType.Register_OK);
                break;
        }
    }

    void OnLogin_S2C(Login_S2C reply)
    {
        switch ((ErrorCodeDefine)reply.code)
        {
            case ErrorCodeDefine.Code_Error:
                Notice("登录出错，请稍后再试");
                break;
            case ErrorCodeDefine.Code_AccountOrPasswordError:
                Notice("账号或密码错误");
                break;
            case ErrorCodeDefine.Code_Success:
                // The role record, other data and monster list are all in place before Login_OK
                // goes out, because its listeners may read any of them. The event itself carries
                // only userState.
                Role.StringToInfo(reply.strRoleInfoData);
                Game.otherInfo.StringToInfo(reply.strOtherData);
                MonsterModule.UpdateListMonsterInfo(Role, reply.listStrMonsterData);
                EventCenter.BroadCast(EventListenerType.Login_OK, reply.userState);
                break;
        }
    }

    void OnHandshake(Handshake message)
    {
        switch ((HandleShakeType)message.token)
        {
            case HandleShakeType.hand2:
                NetMsg.SendMsg(Step(HandleShakeType.hand3));
                break;
            case HandleShakeType.hand4:
                // Cleared before Handle_OK is broadcast, so listeners already find the handshake
                // finished. The heartbeat starts last, and is not started by any earlier step.
                ClientModule.Instance.IsShakingHands = false;
                EventCenter.BroadCast(EventListenerType.Handle_OK);
                Game.StartInvokeHeartBeat();
                break;
            case HandleShakeType.error:
                // The connect screen may not exist, hence the null check. Closing the notice that
                // follows exits the game.
                UI_Connect.Instance?.Hide();
                LastWord(message.strShow, Game.ExitGame);
                break;
            default:
                // Reached by error_version, error_maintain and error_other, among others. Unlike
                // the error case, closing this notice runs no action.
                BlockingNotice($"连接服务器失败\n详情请加Q群了解\n群号{GameSettings.Current.ContactGroup}");
                break;
        }
    }

    // A server may leave this reply's code unset, so it is not read.
    void OnConnectAgain_S2C(ConnectAgain_S2C reply)
    {
        LoadingController.Instance.OnResumed(isFighting: reply.isFighting != 0);
        // Two cases need no clean-up: the battle is still running on the server, or the client was
        // not in one. What remains is a client still in Fighting whose battle ended while it was
        // away.
        if (reply.isFighting != 0 || Game.curGameState != GameState.Fighting)
        {
            EventCenter.BroadCast(EventListenerType.ConnectAgain_OK);
            return;
        }

        // The result screen, if it is open, goes back to the world as it closes.
        EventCenter.BroadCast(EventListenerType.CloseAllUI);
        BlockingNotice("在您暂离游戏期间，战斗已结束。");
        // The state is checked again because closing the screens may already have led back to the
        // world; switching back twice is avoided this way.
        if (Game.curGameState == GameState.Fighting)
            GameController.Instance.SwitchFightBack();
    }

    void OnOffLine_S2C(OffLine_S2C push)
    {
        if (Failed(push, "强制下线失败"))
            return;
        Log.Error("掉线1");
        // The socket is paused before the type is looked at, so this happens for an unknown type
        // too, which shows no notice.
        SocketClint.Instance.Pause();
        Log.Error(Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        // A login elsewhere ends in ExitGame once the notice is closed, whereas a broken
        // connection goes to the same routine as a loss found by the client.
        if (push.type == LoggedInElsewhere)
            LastWord("账号在其他设备登录", Game.ExitGame);
        else if (push.type == ConnectionBroken)
            Game.ShowConnectionLost();
    }

    void OnCloseServer_S2C(CloseServer_S2C push)
    {
        if (Failed(push, "服务器关闭失败"))
            return;
        Log.Info("服务器关闭成功");
        // Closing this notice runs the socket's OnDestroy and not ExitGame, so the handler itself
        // does not end the game.
        LastWord("与服务器断开链接", SocketClint.Instance.OnDestroy);
    }

    // A server often hangs up right after its word. The heartbeat would then declare the loss, and its notice, which
    // connects again, would take the place of the reason.
    static void LastWord(string? text, Action closed)
    {
        Game.StopInvokeHeartBeat();
        BlockingNotice(text, closed);
    }
}
