using System.Net;
using System.Net.Sockets;

namespace Client.Tests;

/// <summary>The server's end of a real loopback connection, worked by hand from the test.</summary>
sealed class ScriptedPeer : IDisposable
{
    public const string Host = "127.0.0.1";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    NetworkStream? stream;

    public ScriptedPeer()
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    /// <summary>The client's end of the connection last taken.</summary>
    public int ClientPort { get; private set; }

    static SocketClint Client => SocketClint.Instance;

    public static void WaitFor(Func<NetTraffic, bool> condition) =>
        Assert.True(Client.WaitUntil(condition, Patience), $"The connection stalled at {Client.Traffic}");

    /// <summary>Takes the client's latest connection and returns the message that opens it.</summary>
    public Handshake Accept()
    {
        WaitFor(traffic => !traffic.Connecting);
        Assert.True(Client.IsRunning);
        do
        {
            stream?.Dispose();
            stream = new(listener.AcceptSocket(), ownsSocket: true) { ReadTimeout = (int)Patience.TotalMilliseconds };
            stream.Socket.NoDelay = true;
            ClientPort = ((IPEndPoint)stream.Socket.RemoteEndPoint!).Port;
        }
        while (ClientPort != Client.Traffic.LocalPort);

        return Read<Handshake>();
    }

    /// <summary>The client's next message, which must be of the given class.</summary>
    public T Read<T>() where T : ProtoMessage => Assert.IsType<T>(Read());

    public ProtoMessage? Read()
    {
        var header = new byte[NetUtilcs.HeaderLength];
        stream!.ReadExactly(header);
        var payload = new byte[NetUtilcs.GetUnpackNetMsgLength(header)];
        stream.ReadExactly(payload);
        return NetUtilcs.UnpackNetMsg([.. header, .. payload])!.ProtoData;
    }

    public void Write(ReadOnlySpan<byte> bytes) => stream!.Write(bytes);

    /// <summary>Sends the messages in one write and waits until the client has queued them.</summary>
    public void Push(params ProtoMessage[] messages)
    {
        var expected = Client.Traffic.Received + messages.Length;
        Write([.. messages.SelectMany(message => NetUtilcs.PackNetMsg(message)!)]);
        WaitFor(traffic => traffic.Received == expected);
    }

    /// <summary>Writes the bytes and closes in the same instant, as a server does that says its last word.</summary>
    /// <param name="abort">Resets the connection instead of closing it in good order.</param>
    public void WriteAndHangUp(ReadOnlySpan<byte> bytes, bool abort = false)
    {
        if (abort)
            stream!.Socket.LingerState = new(true, 0);
        stream!.Write(bytes);
        HangUp();
    }

    public void HangUp() => stream?.Dispose();

    public void Dispose()
    {
        HangUp();
        listener.Dispose();
    }
}
