namespace Harness;

// What every play needs: the way in, notices and questions.
public sealed partial class GameDriver
{
    /// <summary>The texts of the rising notices and of the blocking ones on screen.</summary>
    public List<string> Notices =>
        [.. new[] { "Item_Tips", "UI_ClickTips", "UI_ClickTipsMax" }.SelectMany(FindAll).SelectMany(TextsOf)];

    /// <summary>Waits until a rising or a blocking notice contains the text.</summary>
    public void WaitForNotice(string text, double timeout = 10) =>
        WaitUntil(() => Notices.Exists(notice => notice.Contains(text)), timeout, $"the notice \"{text}\"");

    public void CloseNotice() => Press(WaitFor("UI_ClickTips//ButtonClose"));

    /// <summary>Answers yes to the question on screen, and plays until the server's answer has been handled.</summary>
    public void Confirm()
    {
        Press(WaitFor("UI_Confirm//ButtonSure"));
        Settle();
    }

    public void WaitForState(GameState state, double timeout = 30) =>
        WaitUntil(() => State == state, timeout, $"the state {state}");

    public void WaitForLoginForm() => WaitUntil(() => IsShown("UI_Login/Panel") && !IsShown("UI_Connect"));

    /// <summary>Fills in the login form and sends it.</summary>
    public void LogIn(string account = TestServer.Account, string password = TestServer.Password)
    {
        Type("UI_Login/Panel/UserAccount", account);
        Type("UI_Login/Panel/UserPassword", password);
        Press("UI_Login/Panel/ButtonLogin");
        Settle();
    }

    /// <summary>Logs in to an account that has its role, and waits out the loading.</summary>
    public void EnterWorld(string account = TestServer.Account, string password = TestServer.Password)
    {
        LogIn(account, password);
        WaitForState(GameState.Game);
        WaitUntilGone("UI_Loading");
        Frame();
    }

    static IEnumerable<string> TextsOf(Node node) =>
        node.Subtree().Select(below => below.TryGet<Label>()?.Text).OfType<string>();
}
