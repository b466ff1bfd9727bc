/*
 * Shows the title screen and logs the player in with typed or remembered credentials. The form
 * stays hidden until Show(true), which fills it from the preferences. The two check marks decide
 * what is remembered: a click stores the flag at once, while the texts are written only when
 * Login_OK arrives, which also hides the window.
 */
namespace Client;

/// <summary>The title screen with the login form, which appears once the handshake has succeeded.</summary>
public sealed class UI_Login : PooledObject
{
    Node nodePanel = null!;
    InputField InputAccount = null!;
    InputField InputPassward = null!;
    Node goChooseUser = null!;
    Node goChoosePassword = null!;

    public static UI_Login Instance => Scene.First<UI_Login>();

    /// <summary>
    /// The check mark's own Active state is the setting; no separate field has to be kept in step
    /// with it.
    /// </summary>
    public bool isSetUserAccount => goChooseUser.Active;

    public bool isSetUserPassword => goChoosePassword.Active;

    static PlayerPrefsModule Prefs => PlayerPrefsModule.Instance;

    static GameSettings Settings => GameSettings.Current;

    public void Init() => Show(false);

    /// <summary>Shows the form, filled with what is remembered, or hides it.</summary>
    public void Show(bool isShow)
    {
        // Hiding returns before the preferences are read, so the check marks and fields keep their
        // content.
        nodePanel.Active = isShow;
        if (!isShow)
            return;
        goChooseUser.Active = Prefs.GetFlag(PlayerPrefsModule.key_isSetUserAccount);
        goChoosePassword.Active = Prefs.GetFlag(PlayerPrefsModule.key_isSetPassword);
        InputAccount.Text = Prefs.GetValue(PlayerPrefsModule.key_userAccount);
        InputPassward.Text = Prefs.GetValue(PlayerPrefsModule.key_userPassword);
    }

    public void ClickSetUserAccount() => Toggle(goChooseUser, PlayerPrefsModule.key_isSetUserAccount);

    public void ClickSetUserPassword() => Toggle(goChoosePassword, PlayerPrefsModule.key_isSetPassword);

    /// <summary>
    /// Opens the registration form without hiding this window, which is still there when the form
    /// closes.
    /// </summary>
    public void BtnRegisterClick()
    {
        AudioModule.PlayClick();
        PoolModule.Instance.GetPoolUI(nameof(UI_Register));
    }

    /// <summary>
    /// Sends the login only when both fields hold text. The window is not hidden here but in
    /// OnLogin_OK, so the form stays up while the answer is awaited.
    /// </summary>
    public void BtnLoginClick()
    {
        AudioModule.PlayClick();
        if (InputAccount.Text == "")
            TipsModule.Instance.AddTips("请输入账号");
        else if (InputPassward.Text == "")
            TipsModule.Instance.AddTips("请输入密码");
        else
            ClientLoginModule.Instance.Login_C2S(InputAccount.Text, InputPassward.Text);
    }

    public void BtnTest1() => TestLogin(Settings.TestAccount1);

    public void BtnTest2() => TestLogin(Settings.TestAccount2);

    protected override void Created()
    {
        nodePanel = Find("Panel");
        InputAccount = Find<InputField>("Panel/UserAccount");
        InputPassward = Find<InputField>("Panel/UserPassword");
        goChooseUser = Find("Panel/ButtonSetUser/Image/Image");
        goChoosePassword = Find("Panel/ButtonSetPassword/Image/Image");
        // Without a configured test password the test buttons are hidden, and TestLogin refuses on
        // the same condition.
        Find("Panel/NodeTest").Active = Settings.TestPassword != "";
        this.Listen<int>(EventListenerType.Login_OK, OnLogin_OK);
    }

    static void Toggle(Node checkMark, string key)
    {
        checkMark.Active = !checkMark.Active;
        Prefs.SetFlag(key, checkMark.Active);
    }

    /// <summary>
    /// Bypasses the input fields and, unlike BtnLoginClick, hides the window without waiting for
    /// the answer.
    /// </summary>
    void TestLogin(string account)
    {
        if (Settings.TestPassword == "")
            return;
        ClientLoginModule.Instance.Login_C2S(account, Settings.TestPassword);
        Hide();
    }

    void OnLogin_OK(int userState)
    {
        // An unticked mark writes an empty string, which erases a value remembered earlier. With
        // only the account ticked, the account is kept and the stored password is cleared.
        Prefs.SetValue(PlayerPrefsModule.key_userAccount, isSetUserAccount ? InputAccount.Text : "");
        Prefs.SetValue(PlayerPrefsModule.key_userPassword, isSetUserPassword ? InputPassward.Text : "");
        Hide();
    }
}
