namespace Playtest;

/// <summary>A new player's way in: loading, registration, login and role creation; then a lost connection.</summary>
sealed class LoginChapter : Chapter
{
    const string Account = "xiaoman";
    const string Password = "terrace7";

    protected override void Play()
    {
        using var game = GameDriver.AtStart(host: Host);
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
