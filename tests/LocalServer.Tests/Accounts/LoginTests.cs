/*
 * Checks registration, login, role creation and resuming a session by sending real messages to a
 * test server. Each test looks at the answer's code and, where order matters, at the names of all
 * messages that the last request brought. Connect gives a client that has not logged in, while
 * Join gives one that already plays a role. Host sets up stored players beforehand and can stop or
 * restart the server within a test.
 */
using System.Text;

namespace LocalServer.Tests;

public sealed class LoginTests : ServerTest
{
    /// <summary>
    /// The order is part of the check, because the lists are compared element by element. Login_S2C
    /// comes before these pushes, while the answers to CreateRole and ConnectAgain come after them.
    /// </summary>
    static readonly string[] Everything =
    [
        "GetInfo_S2C", "GetAllItem_S2C", "SendAnyMonsterData_S2C", "GetRoleFM_S2C", "GetArenaData_S2C",
        "GetAllShopInfo_S2C", "GetAllMissionInfo_S2C", "GetOtherInfo_S2C", "GetMakeMapInfo_S2C", "GetAllMapName_S2C",
    ];

    [Fact]
    public void ANewRoleIsPushedEverythingBeforeItEntersTheWorld()
    {
        var client = Connect();
        Assert.True(client.Ask(Registration("anna", "pw1")).Succeeded());
        Assert.Equal((int)UserState.CreateRole, client.LogIn("anna", "pw1").userState);
        // Without a role there is nothing to push, so the login brings its answer alone.
        Assert.Equal(["Login_S2C"], Kinds(client));
        Assert.False(client.Ask(new GetMapInfo_C2S { id_map = 1 }).Succeeded());

        Assert.True(client.Ask(new CreateRole_C2S { userName = "安娜", id_monster = 27 }).Succeeded());

        Assert.Equal([.. Everything, "CreateRole_S2C"], Kinds(client));
        var starter =
            Common.StringToRecord<MonsterInfo>(client.Last<SendAnyMonsterData_S2C>().listStrMonsterData.Single());
        Assert.Equal((27, client.RoleId), (starter.id_monster, starter.id_info));
        Assert.Equal($"{starter.id}_0", client.Last<GetRoleFM_S2C>().strListFM);
        Assert.Contains($"listMonster:{starter.id}_0#", client.Last<GetArenaData_S2C>().strInfoData);
        Assert.Contains(ItemModule.StringToListItemInfo(client.Last<GetAllItem_S2C>().itemString), IsSealCard);
        Assert.Contains("id=10001;", client.Last<GetAllMissionInfo_S2C>().strInfoData);

        // The same account now has a role, so this login brings the pushes that the first one did
        // not.
        client.LogIn("anna", "pw1");
        Assert.Equal(["Login_S2C", .. Everything], Kinds(client));

        static bool IsSealCard(ItemInfo stack) => stack.Type == ItemType.sealcard;
    }

    [Theory]
    [InlineData(TestServer.Account, "other", ErrorCodeDefine.Code_HasAccount)]
    [InlineData("", "pw", ErrorCodeDefine.Code_Error)]
    [InlineData("bob", "", ErrorCodeDefine.Code_Error)]
    [InlineData("x'); DROP--", "pw", ErrorCodeDefine.Code_Error)]
    [InlineData("fifteenletters1", "pw", ErrorCodeDefine.Code_Error)]
    public void ARefusedRegistrationLetsNobodyIn(string account, string password, ErrorCodeDefine code)
    {
        // Puts the default account in place, so that the first case has a name to collide with.
        Host.Prepare();
        var client = Connect();

        Assert.Equal((int)code, client.Ask(Registration(account, password)).code);
        // For the taken name, this also shows that the refused password did not replace the old
        // one.
        Assert.Equal((int)ErrorCodeDefine.Code_AccountOrPasswordError, client.LogIn(account, password).code);
        Assert.False(client.Ask(new GetAllItem_C2S { id_info = 1 }).Succeeded());
    }

    /// <summary>
    /// The name of eight characters is refused here and one of seven is accepted at the end of the
    /// test, which pins the limit from both sides. The last case has a good name and fails for its
    /// starter alone.
    /// </summary>
    [Theory]
    [InlineData(TestServer.RoleName, 21, ErrorCodeDefine.Code_HasUserName)]
    [InlineData("a#level:99", 21, ErrorCodeDefine.Code_Error)]
    [InlineData("a|b", 21, ErrorCodeDefine.Code_Error)]
    [InlineData("<b>", 21, ErrorCodeDefine.Code_Error)]
    [InlineData("a\nb", 21, ErrorCodeDefine.Code_Error)]
    [InlineData(" ", 21, ErrorCodeDefine.Code_Error)]
    [InlineData("一二三四五六七八", 21, ErrorCodeDefine.Code_Error)]
    [InlineData("安娜", 1, ErrorCodeDefine.Code_Error)]
    public void ARefusedRoleCanBeTriedAgain(string name, int starter, ErrorCodeDefine code)
    {
        Host.Prepare();
        var client = Connect();
        client.Ask(Registration("anna", "pw1"));
        client.LogIn("anna", "pw1");

        Assert.Equal((int)code, client.Ask(new CreateRole_C2S { userName = name, id_monster = starter }).code);
        Assert.True(client.Ask(new CreateRole_C2S { userName = "一二三四五六七", id_monster = 30 }).Succeeded());
        // One monster in all shows that the refused attempt left no starter behind.
        Assert.Single(client.Player.Monsters.All);
    }

    /// <summary>
    /// Takes the password through a registration, a repeated one, a failed login and a good one,
    /// since each path could write it somewhere.
    /// </summary>
    [Fact]
    public void APasswordIsNeitherStoredNorLogged()
    {
        var lines = new List<string>();
        void Record(LogEntry entry) => lines.Add(entry.Message);
        Log.Written += Record;
        var client = Connect();
        client.Ask(Registration("anna", "hunter22"));
        client.Ask(Registration("anna", "hunter22"));
        client.LogIn("nobody", "hunter22");
        Assert.True(client.LogIn("anna", "hunter22").Succeeded());
        Log.Written -= Record;
        Host.Stop();

        // Latin1 turns every byte into one character, so binary files can be searched for plain
        // ASCII text too.
        var files =
            Directory.GetFiles(Host.DataFolder).Select(path => File.ReadAllText(path, Encoding.Latin1)).ToList();
        // Finding the account name proves that the search reaches the stored data. Without it, the
        // next check could pass on files that hold nothing.
        Assert.Contains(files, text => text.Contains("anna"));
        Assert.DoesNotContain(files.Concat(lines), text => text.Contains("hunter22"));
    }

    [Fact]
    public void ASecondLoginForcesTheFirstOffLineAndLeavesTheClosingToIt()
    {
        var first = Join();
        Connect().LogIn();

        Assert.Equal(2, first.Last<OffLine_S2C>().type);
        // The replaced connection gets no answer and changes nothing, yet it stays open until the
        // client closes it.
        first.Send(new ChangeTss_C2S { isOn = true });
        Assert.Empty(first.Received);
        Assert.False(first.IsClosed);
        Assert.False(first.Player.Arena.isTrusteeship);
    }

    [Fact]
    public void OnlyARoleThatHasLoggedInSinceTheStartIsResumed()
    {
        // This role exists in the store but has never logged in, unlike the one that Join brings
        // in.
        var absent = Host.Prepare(account: "absent").Id;
        var id = Join().RoleId;

        var back = Connect();
        Assert.Equal(0, back.Ask<ConnectAgain_S2C>(new ConnectAgain_C2S { id_info = id }).isFighting);
        Assert.Equal([.. Everything, "ConnectAgain_S2C"], Kinds(back));
        // The resumed connection can act for the role again, without a login of its own.
        Assert.True(back.Ask(new ChangeTss_C2S { id_info = id, isOn = true }).Succeeded());

        AssertForcedOffLine(Connect(), absent);
        AssertForcedOffLine(Connect(), 999);
        // A connection that already plays one role cannot take over another, even one that could
        // be resumed.
        AssertForcedOffLine(Join(account: "other"), id);
        // The restart forgets who has logged in, so the id that was resumed above is now turned
        // away.
        Host.Restart();
        AssertForcedOffLine(Connect(), id);

        static void AssertForcedOffLine(WireClient client, int role)
        {
            client.Send(new ConnectAgain_C2S { id_info = role });
            Assert.Equal(["OffLine_S2C"], Kinds(client));
        }
    }

    static Register_C2S Registration(string account, string password) =>
        new() { userData = new() { userAccount = account, userPassword = password } };
}
