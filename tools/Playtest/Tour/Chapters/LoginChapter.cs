using System.Globalization;

namespace Playtest;

/// <summary>
/// A new player's way in: loading, registration, login and role creation; then a lost connection, a refused
/// handshake, and the same account logging in elsewhere.
/// </summary>
sealed class LoginChapter : Chapter
{
    const string Account = "xiaoman";
    const string Password = "terrace7";

    protected override void Play()
    {
        using var game = GameDriver.AtStart(host: Host, settings: new() { ContactGroup = "86420135" });
        game.Wait(2);
        Shot("UI_Loading");
        game.WaitForLoginForm();
        game.Press("ButtonSetUser");
        game.Wait(0.5);
        Shot("UI_Login");

        Register(game);
        game.LogIn(Account, Password);
        game.WaitUntilGone("Item_Tips");
        Shot("UI_CreateRole");
        game.Press("BottonMonster2");
        game.Type("UserName", "小满");
        game.Wait(0.5);
        Shot("UI_CreateRole-named");

        game.CutConnection();
        game.WaitForNotice("与服务器连接中断", timeout: 20);
        game.Wait(0.5);
        Shot("UI_ClickTips-lost");
        game.Reconnect();
        game.WaitForLoginForm();

        Refuse(game);
        game.LogIn(Account, Password);
        game.Type("UserName", "小满");
        game.Press("UI_CreateRole//ButtonSure");
        game.Press("UI_Confirm//ButtonSure");
        game.WaitForState(GameState.Game);
        game.WaitUntilGone("UI_Loading");

        using var elsewhere = new WireClient(game.Server.EndPoint, game.Server);
        elsewhere.ShakeHands();
        elsewhere.LogIn(Account, Password);
        game.Log.Allow("掉线1");
        game.Log.Allow(Clock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        game.WaitUntil(() => game.IsShown("UI_ClickTips"));
        game.Wait(0.5);
        Shot("UI_ClickTips-elsewhere");
    }

    // The local server refuses only a client of another version, so its answer is handed in as if it had arrived.
    void Refuse(GameDriver game)
    {
        NetMsg.DispatcherMsg(new(0, new Handshake { token = (int)NetUtilcs.HandleShakeType.error_version }, 0));
        game.Wait(0.5);
        Shot("UI_ClickTips-refused");
        game.CloseNotice();
    }

    void Register(GameDriver game)
    {
        game.Press("UI_Login/Panel/ButtonRegister");
        game.Type("UI_Register/Panel/UserAccount", Account);
        game.Type("UI_Register/Panel/UserPassword", Password);
        game.Wait(0.5);
        Shot("UI_Register");
        game.Type("UI_Register/Panel/UserPassword2", Password);
        game.Press("UI_Register/Panel/ButtonRegister");
        game.WaitForNotice("注册成功");
    }
}
