/*
 * Runs the server as a separate process and checks that its data outlives a kill, how it deals
 * with a taken port, and what it reports when it cannot start. Serve starts a process on the
 * test's data folder, and Connect waits for its ready line and returns a client that has shaken
 * hands. Dispose ends each process that Serve started and then deletes the folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace TerraceWilds.Tests;

/// <summary>The server as the real program runs it, in a process of its own.</summary>
public sealed class ServeTests : IDisposable
{
    /// <summary>
    /// The port is fixed, so where the whole loopback net can be used, each test run takes an address of its own.
    /// </summary>
    static readonly string Address = OperatingSystem.IsLinux()
        ? $"127.77.{Environment.ProcessId / 250 % 250}.{Environment.ProcessId % 250 + 1}"
        : GameSettings.Loopback;

    /// <summary>
    /// Servers started in the same test share this folder, which is how the second one finds what
    /// the first one stored.
    /// </summary>
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("terrace-wilds-");
    readonly List<Process> processes = [];

    public void Dispose()
    {
        foreach (var process in processes)
        {
            process.Kill();
            // Kill does not wait for the process to be gone, and a process that still holds files
            // open can keep the folder from being deleted.
            process.WaitForExit();
            process.Dispose();
        }

        data.Delete(recursive: true);
    }

    [Fact]
    public void AllThatWasAcknowledgedFromRegistrationToAFinishedBattleSurvivesAKill()
    {
        var server = Serve("--listen", Address);
        using var client = Connect(server);
        client.Ask<Register_S2C>(new Register_C2S { userData = new() { userAccount = "anna", userPassword = "pw1" } });
        client.LogIn("anna", "pw1");
        client.Ask<CreateRole_S2C>(new CreateRole_C2S { userName = "安娜", id_monster = 21 });
        WinAWildBattle(client);
        var starter = client.Last<SendAnyMonsterData_S2C>().listStrMonsterData;
        Assert.True(client.Ask<RewardMission_S2C>(new RewardMission_C2S { id_mission = 10001 }).Succeeded());
        // Taken from what the server has already sent, as the state that the client was told of
        // before the kill.
        var items = client.Last<GetAllItem_S2C>().itemString;

        // A kill leaves the server no time to save on its way out, so what it has acknowledged
        // must already be stored.
        server.Kill();
        server.WaitForExit();

        using var back = Connect(Serve("--listen", Address));
        Assert.Equal(starter, back.LogIn("anna", "pw1").listStrMonsterData);
        Assert.Equal(items, back.Ask<GetAllItem_S2C>(new GetAllItem_C2S()).itemString);
    }

    [Fact]
    public void TheGamesOwnServerFindsAFreePortAndEndsWhenItsInputCloses()
    {
        using var squatter = OccupyThePort();
        // With --attached a taken port is no failure: the server picks another, which Connect
        // learns from the ready line.
        var server = Serve("--attached", "--listen", Address);
        using var client = Connect(server);

        server.StandardInput.Close();

        Assert.True(server.WaitForExit(TestServer.Patience));
        Assert.Equal(0, server.ExitCode);
    }

    [Fact]
    public void TheGameIsToldWhyItsServerDidNotStart()
    {
        // Plain text in place of the database makes the store fail to open. The reason has to
        // travel from the server process into the exception thrown here.
        File.WriteAllText(Path.Combine(data.FullName, "server.db"), "no database");

        var failure = Assert.Throws<StartException>(() => new ServerProcess(new(data.FullName)));

        Assert.Contains("Cannot open the store", failure.Message);
    }

    [Theory]
    [InlineData(null, "the port is in use")]
    [InlineData("0.0.0.0", "not a loopback address")]
    [InlineData("example", "not an address")]
    public void AnAddressThatCannotBeServedGetsOneClearLine(string? address, string reason)
    {
        using var squatter = OccupyThePort();
        // An attribute takes only constants, so null stands for Address, which is computed at run
        // time. Only that case meets the occupied port; the other two fail on the address itself.
        var server = Serve("--listen", address ?? Address);

        Assert.True(server.WaitForExit(TestServer.Patience));

        Assert.Equal(1, server.ExitCode);
        Assert.Contains(reason, Assert.Single(server.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    static void WinAWildBattle(WireClient client)
    {
        var begun = client.Ask<BeginFightMonster_S2C>(new BeginFightMonster_C2S { id_monster = 4, id_level = 2 });
        var battle = Common.StringToRecord<ClientFightInfo>(begun.strFightInfoData);
        // Rounds count up from the number the server gave, until a FightFinish_S2C has arrived. A
        // refused choice fails the assertion and so ends the loop.
        for (var round = battle.curRound; !client.Received.OfType<FightFinish_S2C>().Any(); round++)
        {
            var reply = client.Ask<ChooseFinish_S2C>(new ChooseFinish_C2S
            {
                id_fight = battle.id_fight,
                curRound = round,
                curFightState = (int)FightState.Choose,
                chooseData = "1|10002|",
            });
            Assert.True(reply.Succeeded());
        }

        Assert.True(Common.IsWin((FinishType)client.Last<FightFinish_S2C>().finishType));
    }

    static TcpListener OccupyThePort()
    {
        var listener = new TcpListener(IPAddress.Parse(Address), GameSettings.Port2);
        listener.Start();
        return listener;
    }

    static WireClient Connect(Process server)
    {
        // Blocks until the server has written its ready line. A null means that its output closed
        // first, and then its error output says why.
        var line = server.StandardOutput.ReadLine() ?? throw new PlayException(server.StandardError.ReadToEnd());
        // What follows the Ready prefix is the address and port the server really listens on.
        var client = new WireClient(IPEndPoint.Parse(line[ServerHost.Ready.Length..]));
        client.ShakeHands();
        return client;
    }

    Process Serve(params string[] options)
    {
        // Recorded at once, so that Dispose ends the process even if the test fails.
        processes.Add(Process.Start(ServerProcess.ThisProgramWith(["--serve", "--data", data.FullName, .. options]))!);
        return processes[^1];
    }
}
