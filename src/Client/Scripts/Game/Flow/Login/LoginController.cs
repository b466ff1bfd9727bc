/*
 * Drives the login flow by answering events. Init puts up the login window with its form hidden
 * and connects; a successful handshake reveals the form, and a successful login leads either to
 * role creation or straight to the loading of the role's map. Creating a role ends in that same
 * loading.
 */
namespace Client;

/// <summary>Leads the player from the first connection to the first world loading.</summary>
public sealed class LoginController : Component
{
    /// <summary>The log line of every successful handshake.</summary>
    public const string HandshakeDoneLine = "握手成功";

    public static LoginController Instance => Scene.First<LoginController>();

    public void Init()
    {
        // The window goes up before the connection starts, because OnHandleOK reveals the form
        // only on a UI_Login that is already enabled.
        PoolModule.Instance.ShowUI<UI_Login>()?.Init();
        ClientModule.Instance.Connect();
    }

    public void EnterGame() => LoadingController.Instance.StartLoadingGameMap(GameModule.Instance.roleInfo.id_map);

    protected override void Created()
    {
        this.Listen(EventListenerType.Handle_OK, OnHandleOK);
        this.Listen(EventListenerType.Handle_Fail, OnHandleFail);
        this.Listen<int>(EventListenerType.Login_OK, OnLoginOK);
        this.Listen(EventListenerType.CreateRole_OK, OnCreateRoleOK);
    }

    void OnHandleOK()
    {
        Log.Info(HandshakeDoneLine);

        // The new connection is not logged in, so the server would refuse the role.
        if (Scene.TryFirst<UI_CreateRole>() is { IsEnabled: true })
        {
            EventCenter.BroadCast(EventListenerType.CloseAllUI);
            PoolModule.Instance.ShowUI<UI_Login>();
        }

        // This covers the window just put up above as well as one still open from before.
        // Show(true) refills the fields from the preferences, replacing anything typed.
        if (Scene.TryFirst<UI_Login>() is { IsEnabled: true } login)
            login.Show(true);
    }

    void OnHandleFail()
    {
        Log.Error("握手失败");
        PoolModule.Instance.ShowUIClickTips("暂时无法连接服务器", ClientModule.Instance.Connect);
    }

    void OnLoginOK(int userState)
    {
        // A state other than these three starts nothing.
        if ((UserState)userState is UserState.CreateRole)
            PoolModule.Instance.ShowUI<UI_CreateRole>()?.Init(21, 27, 30);
        else if ((UserState)userState is UserState.Nomal or UserState.Actor)
            EnterGame();
    }

    void OnCreateRoleOK() => EnterGame();
}
