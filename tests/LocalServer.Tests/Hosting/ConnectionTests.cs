using System.Net;

namespace LocalServer.Tests;

public sealed class ConnectionTests : ServerTest
{
    [Theory]
    [InlineData("an unknown id", "0000E703", true)]
    [InlineData("a reply", "0700660000010401000000", true)]
    [InlineData("a second handshake", "00000000", true)]
    [InlineData("a field past the last", "0700DB0E09010401000000", false)]
    [InlineData("a length past the end", "0B00DB0E000100FFFFFF7F01000000", false)]
    [InlineData("a text for a number", "0700DB0E00030441414141", false)]
    public void AMalformedFrameCostsAtMostItsOwnConnection(string fault, string frame, bool closes)
    {
        Errors.Allow("");
        var bystander = Join(account: "bystander");
        var client = Join();

        client.SendBytes(Convert.FromHexString(frame), frames: 1);

        Assert.True(closes == client.IsClosed, fault);
        Assert.Equal(closes ? [] : ["BuyItemByShop_S2C"], Kinds(client));
        Assert.DoesNotContain(client.Received, message => message is ProtoReply { code: not 0 });
        Assert.True(bystander.Ask(new GetInfo_C2S()).Succeeded());
    }

    [Fact]
    public void FramesAreCutHoweverTheirBytesArrive()
    {
        Errors.Allow(NetUtilcs.SplitHeaderError);
        var (slow, quick) = (Connect(), Connect());
        var beat = NetUtilcs.PackNetMsg(new HeartBeat_C2S())!;

        foreach (var single in beat[..^1])
        {
            slow.SendBytes([single], frames: 0);
            quick.SendBytes([.. beat, .. beat], frames: 2);
            Assert.Equal((0, 2), (slow.Received.Count, quick.Received.Count));
        }

        slow.SendBytes([beat[^1]], frames: 1);
        Assert.Equal(["HeartBeat_S2C"], Kinds(slow));
    }

    [Fact]
    public void AFloodOfLoginsDoesNotKeepTheOthersWaiting()
    {
        const int Logins = 200;
        var (flooder, bystander) = (Connect(), Connect());
        var guess = NetUtilcs.PackNetMsg(new Login_C2S { account = TestServer.Account, password = "guess" })!;

        flooder.SendBytes([.. Enumerable.Repeat(guess, Logins).SelectMany(frame => frame)], frames: 1);
        Assert.True(bystander.Ask(new HeartBeat_C2S()).Succeeded());

        Assert.InRange(flooder.Listen().Count, 1, Logins - 1);
        Host.ServeUntil(() => flooder.Listen().Count == Logins);
    }

    [Fact]
    public void NothingIsServedBeforeTheHandshakeOrToAnotherVersion()
    {
        Host.Prepare();
        var login = new Login_C2S { account = TestServer.Account, password = TestServer.Password };
        var hasty = Keep(new(Host.EndPoint, Host));
        hasty.Send(login);
        Assert.True(hasty.IsClosed);

        var old = Keep(new(Host.EndPoint, Host));
        var refusal = old.Ask<Handshake>(new Handshake { version = Common.game_version - 1 });
        Assert.Equal((int)NetUtilcs.HandleShakeType.error, refusal.token);
        Assert.NotEmpty(refusal.strShow!);
        old.Send(login);
        Assert.Equal((0, false), (old.Received.Count, old.IsClosed));
    }

    [Fact]
    public void AListTooLongForOneFrameArrivesInSeveral()
    {
        var client = Join(save =>
        {
            save.Player.Role.count_monster = 600;
            while (!save.Player.Monsters.IsFull)
                save.AddMonster(4);
        });
        var pushes = client.Received.OfType<SendAnyMonsterData_S2C>().ToList();

        Assert.True(pushes.Count > 1);
        Assert.Equal(600, pushes.Sum(push => push.listStrMonsterData.Count));
    }

    [Fact]
    public void AServerThatCannotStartSaysWhy()
    {
        var anyPort = new IPEndPoint(IPAddress.Loopback, 0);

        Assert.Contains("in use", ReasonFor(Host.EndPoint));
        Assert.Contains("not a loopback address", ReasonFor(new(IPAddress.Any, 0)));
        Assert.Contains("Another server is using", ReasonFor(anyPort));

        Host.Stop();
        var damaged = Path.Combine(Host.DataFolder, "server.db");
        File.WriteAllText(damaged, "no database");
        Assert.Contains(damaged, ReasonFor(anyPort));
        Assert.Equal("no database", File.ReadAllText(damaged));

        string ReasonFor(IPEndPoint endPoint) =>
            Assert.Throws<ServerStartException>(() => new GameServer(new(Host.DataFolder, endPoint), Host.Now)).Message;
    }
}
