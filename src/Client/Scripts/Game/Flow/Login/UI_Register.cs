/*
 * Collects an account name and a password typed twice, and sends them once Objection finds nothing
 * wrong. A rejected input only brings up a tip and leaves the fields as they are. The form closes
 * on the back button or when Register_OK arrives.
 */
namespace Client;

/// <summary>The form for a new account, over the login screen.</summary>
public sealed class UI_Register : PooledObject
{
    const int maxLength = 14;

    InputField inputAccount = null!;
    InputField inputPassward = null!;
    InputField inputPassward2 = null!;

    public static bool CheckComplies(string text) => text.All(char.IsAsciiLetterOrDigit);

    public void CheckInputAccount() => Trim(inputAccount);

    public void CheckInputPassward() => Trim(inputPassward);

    public void CheckInputPassward2() => Trim(inputPassward2);

    public void BtnBackClick()
    {
        AudioModule.PlayClose();
        Hide();
    }

    public void BtnRegisterClick()
    {
        AudioModule.PlayClick();
        if (Objection(inputAccount.Text, inputPassward.Text, inputPassward2.Text) is { } objection)
            TipsModule.Instance.AddTips(objection);
        else
            ClientLoginModule.Instance.Register_C2S(inputAccount.Text, inputPassward.Text);
    }

    protected override void Created()
    {
        inputAccount = Find<InputField>("Panel/UserAccount");
        inputPassward = Find<InputField>("Panel/UserPassword");
        inputPassward2 = Find<InputField>("Panel/UserPassword2");
        this.Listen(EventListenerType.Register_OK, Hide);
    }

    /// <summary>
    /// The object is pooled, so the same fields may come back; clearing them here keeps an earlier
    /// entry from reappearing.
    /// </summary>
    protected override void Enabled() => inputAccount.Text = inputPassward.Text = inputPassward2.Text = "";

    static void Trim(InputField field) => field.Text = Common.CheckInput(field.Text, maxLength);

    /// <summary>
    /// Returns the first problem found, or null if the input may be sent. The blank checks come
    /// first because CheckComplies accepts an empty text. Joining the three texts tests them in one
    /// pass: "ab1", "x_2" and "x_2" fail on the underscore.
    /// </summary>
    static string? Objection(string account, string password, string repeated)
    {
        if (account == "")
            return "请输入账号";
        if (password == "" || repeated == "")
            return "请输入密码";
        if (!CheckComplies(account + password + repeated))
            return "账号、密码只能使用英文或数字";
        return password == repeated ? null : "密码不一致";
    }
}
