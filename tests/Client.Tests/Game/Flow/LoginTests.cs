/*
 * Drives the login, registration and role creation screens and plays the server's part by hand. A
 * test starts at ScriptedGame.AtLogin, fills in a form through Submit or Register, reads what the
 * client sent from Sent or LastSent, and pushes the reply it wants to see handled. Tests of role
 * creation start from AtRoleCreation, which logs in with a state that leads there. Results are
 * read from notices, shown nodes and field texts. The request has to come before its reply, so the
 * order of the steps within a test matters.
 */
namespace Client.Tests;

public sealed class LoginTests
{
    [Theory]
    [InlineData("", "pw", 1, "请输入账号")]
    [InlineData("ann", "", 1, "请输入密码")]
    [InlineData("ann", "pw", 0, "登录出错，请稍后再试")]
    [InlineData("ann", "pw", 3, "账号或密码错误")]
    public void AFailedLoginLeavesTheFormOpen(string account, string password, int code, string notice)
    {
        using var game = ScriptedGame.AtLogin();
        Submit(game, account, password);
        // A reply is pushed only if a request went out. The two rows with an empty field can
        // therefore pass on the client's own prompt alone, and their code 1 comes into play only
        // if a request is sent after all.
        if (game.Sent.OfType<Login_C2S>().Any())
            game.Push(new Login_S2C { code = code });
        game.WaitForNotice(notice);
        Assert.True(game.IsShown("UI_Login/Panel"));
    }

    [Fact]
    public void TheSwitchesDecideWhatTheNextRunRemembers()
    {
        // One platform serves all three runs because its preferences have to outlive each game;
        // with a new one per run nothing could be remembered.
        var platform = new Platform();
        Assert.Equal(("", ""), Run("ButtonSetUser", "ButtonSetPassword"));
        // The next run still finds the password in its field, so it must get there by another way
        // than this plain key.
        Assert.Equal("", platform.Preferences.Get("userPassword"));
        // Each press flips a switch, and the choice lasts into later runs. Run one turns both on,
        // so run two starts with "ann" and "pw"; run two turns the password off, so run three
        // starts with "ann" only.
        Assert.Equal(("ann", "pw"), Run("ButtonSetPassword"));
        Assert.Equal(("ann", ""), Run());

        (string, string) Run(params string[] switches)
        {
            using var game = ScriptedGame.AtLogin(platform: platform);
            // Read before anything is typed, because Submit overwrites both fields. The result
            // tells what the run before left behind.
            var remembered = (Field(game, "UI_Login/Panel/UserAccount"), Field(game, "UI_Login/Panel/UserPassword"));
            Array.ForEach(switches, game.Press);
            Submit(game, "ann", "pw");
            Assert.Equivalent(new { account = "ann", password = "pw" }, game.LastSent<Login_C2S>());
            game.LogIn(UserState.Guard);
            Assert.False(game.IsShown("UI_Login") || game.IsShown("UI_Loading"));
            return remembered;
        }
    }

    [Fact]
    public void TheTestButtonsNeedATestPassword()
    {
        // An account without a test password shows no button. The block disposes this game before
        // the second one starts.
        using (var plain = ScriptedGame.AtLogin(new() { TestAccount2 = "two" }))
            Assert.False(plain.IsShown("ButtonTest2"));

        using var game = ScriptedGame.AtLogin(new() { TestAccount2 = "two", TestPassword = "secret" });
        game.Press("ButtonTest2");
        Assert.Equivalent(new { account = "two", password = "secret" }, game.LastSent<Login_C2S>());
        // The form is gone although the test has pushed no reply.
        Assert.False(game.IsShown("UI_Login"));
    }

    /// <summary>
    /// Several rows break two rules at once to pin the order: empty fields come first, then
    /// forbidden characters, then the comparison. "a_b" with no repeated password is still asked
    /// for it, and "a_b" with "other" hears about characters, not about the mismatch. The repeated
    /// field is checked for characters too, and "Pw" differs from "pw" by case.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "请输入账号")]
    [InlineData("a_b", "pw", "", "请输入密码")]
    [InlineData("a_b", "pw", "other", "账号、密码只能使用英文或数字")]
    [InlineData("ann", "pw", "密码", "账号、密码只能使用英文或数字")]
    [InlineData("ann", "pw", "Pw", "密码不一致")]
    public void RegistrationChecksItsFieldsInOrder(string account, string password, string repeated, string notice)
    {
        using var game = ScriptedGame.AtLogin();
        Register(game, account, password, repeated);
        game.WaitForNotice(notice);
        Assert.Empty(game.Sent.OfType<Register_C2S>());
    }

    [Fact]
    public void RegistrationSendsTheTrimmedFieldsAndClosesOnSuccess()
    {
        using var game = ScriptedGame.AtLogin();
        Register(game, "abcdefghijklmno", "pw", "pw");
        var user = game.LastSent<Register_C2S>().userData!;
        // Fifteen letters were typed and fourteen arrive: the account is cut at its end, not
        // refused.
        Assert.Equal(("abcdefghijklmn", "pw"), (user.userAccount, user.userPassword));
        game.Push(new Register_S2C { code = 2 });
        game.WaitForNotice("账号已存在");

        // This success follows the refusal without a second request, so the client has to accept
        // it while the form is still waiting.
        game.Succeed(new Register_S2C());
        game.WaitForNotice("注册成功");
        game.Press("UI_Login/Panel/ButtonRegister");
        // Opening the form again must not show the password of the last registration.
        Assert.Equal("", Field(game, "UI_Register/Panel/UserPassword"));
    }

    [Fact]
    public void ANewAccountNamesItsRoleAndPicksAStarter()
    {
        using var game = AtRoleCreation();
        game.Press("ButtonSure");
        game.WaitForNotice("请输入玩家名称");

        game.Press("BottonMonster2");
        Assert.Equal(game.TextOf("BottonMonster2/TextName"), game.TextOf("NodeName/TextName"));
        // Looks at all three starters, so that a mark left on another one would fail as well.
        Assert.Equal([2], Enumerable.Range(1, 3).Where(number => game.IsShown($"BottonMonster{number}/Image/Image")));
        game.Type("UserName", "一二三四五六七八");
        game.Press("ButtonSure");
        game.Press("UI_Confirm//ButtonSure");
        // Eight characters were typed as the name and seven are sent. The second button stands for
        // species 27, as the third does for 30 in the preview test.
        Assert.Equivalent(new { id_info = 7, userName = "一二三四五六七", id_monster = 27 }, game.LastSent<CreateRole_C2S>());

        game.Push(new CreateRole_S2C { code = 4 });
        game.WaitForNotice("玩家名已存在");
        game.Succeed(new CreateRole_S2C());
        Assert.Equal((false, true), (game.IsShown("UI_CreateRole"), game.IsShown("UI_Loading")));
    }

    [Fact]
    public void ThePreviewKeepsItsSideFromOneSpeciesToTheNext()
    {
        using var game = AtRoleCreation();
        var preview = Camera3DObjectController.Instance;
        // Turns the camera a quarter round the model, so that a reset on the next choice would
        // show.
        preview.Node.RotateAround(preview.cenObj.Position, Vector3.UnitY, 90);
        game.Press("BottonMonster3");

        var camera = Common.StringToListFloat(JsonModule.Instance.GetMonsterInfoJsonItemById(30)!.camera3dPos, '_');
        // In camera3dPos the first number is the height of the point looked at and the third the
        // distance from it. After the quarter turn the offset lies along X with Z near 0; a camera
        // put back to its start would fail this.
        var offset = preview.Node.Position - new Vector3(10000, camera[0], 0);
        Assert.Equal(camera[2], offset.Length(), 0.01);
        Assert.True(offset is { X: > 1, Y: > 0, Z: > -0.01f and < 0.01f });
        // The model of the species shown before must be gone, not merely hidden behind the new
        // one.
        Assert.Same(preview.modelGO, Assert.Single(preview.cenObj.Children));
    }

    [Fact]
    public void ANewConnectionDuringRoleCreationBringsTheLoginBack()
    {
        using var game = AtRoleCreation();
        game.Reconnect();
        Assert.False(game.IsShown("UI_CreateRole"));
        // Submitting proves that the form works on the new connection, which its mere presence
        // would not.
        Submit(game, "ann", "pw");
        Assert.Single(game.Sent.OfType<Login_C2S>());
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    static ScriptedGame AtRoleCreation()
    {
        var game = ScriptedGame.AtLogin();
        game.LogIn(UserState.CreateRole);
        return game;
    }

    static string Field(ScriptedGame game, string path) => game.Find<InputField>(path).Text;

    /// <summary>
    /// Types even an empty text, which clears whatever an earlier run left in the field.
    /// </summary>
    static void Submit(ScriptedGame game, string account, string password)
    {
        game.Type("UI_Login/Panel/UserAccount", account);
        game.Type("UI_Login/Panel/UserPassword", password);
        game.Press("ButtonLogin");
    }

    /// <summary>
    /// Full paths are needed here, since the login and registration panels share the names
    /// UserAccount, UserPassword and ButtonRegister.
    /// </summary>
    static void Register(ScriptedGame game, string account, string password, string repeated)
    {
        game.Press("UI_Login/Panel/ButtonRegister");
        game.Type("UI_Register/Panel/UserAccount", account);
        game.Type("UI_Register/Panel/UserPassword", password);
        game.Type("UI_Register/Panel/UserPassword2", repeated);
        game.Press("UI_Register/Panel/ButtonRegister");
    }
}
