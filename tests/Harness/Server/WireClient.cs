using System.Net;
using System.Net.Sockets;
using LocalServer;

namespace Harness;

/// <summary>A bare client that speaks the protocol over TCP, for testing the server without the game.</summary>
public sealed class WireClient : IDisposable
{
    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    readonly FrameCutter cutter = new();
    readonly byte[] buffer = new byte[NetUtilcs.MaxPayloadLength];
    readonly TestServer? host;
    readonly Session? session;
    long framesWritten;
    long framesRead;

    /// <param name="host">The server to poll, unless it runs by itself in another process.</param>
    public WireClient(IPEndPoint server, TestServer? host = null)
    {
        this.host = host;
        socket.ReceiveTimeout = (int)TestServer.Patience.TotalMilliseconds;
        socket.Connect(server);
        var port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        host?.ServeUntil(() => host.SessionOf(port) is { IsOpen: true });
        session = host?.SessionOf(port);
    }

    /// <summary>Goes into every request whose <c>id_info</c> is left at 0.</summary>
    public int RoleId { get; set; }

    /// <summary>What has arrived since the last request was sent, in order.</summary>
    public List<ProtoMessage> Received { get; } = [];

    /// <summary>Whether the server has closed the connection.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>The server's view of the role.</summary>
    public Player Player => host!.Server.Players.Get(RoleId);

    public void ShakeHands()
    {
        foreach (var step in new[] { NetUtilcs.HandleShakeType.hand1, NetUtilcs.HandleShakeType.hand3 })
            Ask<Handshake>(new Handshake { token = (int)step, version = Common.game_version });
    }

    public Login_S2C LogIn(string account = TestServer.Account, string password = TestServer.Password)
    {
        var reply = Ask<Login_S2C>(new Login_C2S { account = account, password = password });
        if (reply.Succeeded())
            RoleId = Common.StringToRecord<RoleInfo>(reply.strRoleInfoData).id;
        return reply;
    }

    /// <summary>
    /// Sends a request and returns the reply of that class. The pushes are in <see cref="Received"/>.
    /// </summary>
    public T Ask<T>(ProtoMessage request) where T : ProtoMessage
    {
        Send(request);
        while (host == null && !IsClosed && !Received.OfType<T>().Any())
            Read();
        return Last<T>();
    }

    /// <summary>Sends a request and returns its own reply, whatever the code.</summary>
    public ProtoReply Ask(ProtoMessage request)
    {
        Send(request);
        var id = CreateProtoBuf.IdOf(request.GetType()) + 1;
        return Received.OfType<ProtoReply>().LastOrDefault(reply => CreateProtoBuf.IdOf(reply.GetType()) == id)
            ?? throw Missing(id.ToString());
    }

    public T Last<T>() where T : ProtoMessage
    {
        Listen();
        return Received.OfType<T>().LastOrDefault() ?? throw Missing(typeof(T).Name);
    }

    public void Send(ProtoMessage request)
    {
        if (request.GetType().GetProperty(nameof(GetInfo_C2S.id_info)) is { } sender && sender.GetValue(request) is 0)
            sender.SetValue(request, RoleId);
        SendBytes(NetUtilcs.PackNetMsg(request)!, frames: 1);
    }

    /// <summary>Writes raw bytes, which complete that many frames, and takes in the answers.</summary>
    public void SendBytes(byte[] bytes, int frames)
    {
        Listen();
        Received.Clear();
        socket.Send(bytes);
        framesWritten += frames;
        host?.ServeUntil(() => !session!.IsOpen || session.FramesRead >= framesWritten);
        Listen();
    }

    /// <summary>Takes in what the server has sent by itself, as it does when time passes.</summary>
    public List<ProtoMessage> Listen()
    {
        while (session != null && !IsClosed && (framesRead < session.FramesSent || !session.IsOpen))
        {
            host!.Advance(0);
            Read();
        }

        return Received;
    }

    public void Dispose() => socket.Dispose();

    void Read()
    {
        var count = socket.Receive(buffer, SocketFlags.None, out var error);
        if (error is SocketError.TimedOut or SocketError.WouldBlock)
            throw new PlayException("The server does not answer.");
        IsClosed = count <= 0;
        cutter.Feed(buffer.AsSpan(0, Math.Max(count, 0)), message =>
        {
            framesRead++;
            Received.Add(message.ProtoData!);
        });
    }

    PlayException Missing(string name) =>
        new($"No {name} has arrived, only: {string.Join(", ", Received.Select(message => message.GetType().Name))}");
}
