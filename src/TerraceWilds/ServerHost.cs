using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using LocalServer;

namespace TerraceWilds;

/// <summary>Runs the local server in this process, on the real clock, until it is told to stop.</summary>
static class ServerHost
{
    /// <summary>How the one line on the standard output begins. The address and port follow.</summary>
    public const string Ready = "Listening on ";

    /// <summary>How late an alarm may ring, or a stop be noticed.</summary>
    static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(100);

    static volatile bool stopping;

    /// <param name="attached">
    /// The game started this process, and holds its standard input open for as long as it lives.
    /// </param>
    public static void Serve(DataFolder data, IPEndPoint endPoint, bool attached)
    {
        using var server = Start(new(data.Root, endPoint), attached);
        using var log = new LogFile(data.PathOf("server.log"));
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        if (attached)
            new Thread(StopAtEndOfInput) { IsBackground = true }.Start();

        Console.WriteLine(Ready + server.EndPoint);
        while (!stopping)
        {
            server.Wait(Pace);
            server.Poll(DateTimeOffset.Now);
        }

        server.AnnounceClosing();
    }

    // The game is told the port of a server that it started, so that one can make do with any.
    static GameServer Start(ServerOptions options, bool attached)
    {
        try
        {
            return new(options, DateTimeOffset.Now);
        }
        catch (ServerStartException failure) when (attached && failure.InnerException is SocketException)
        {
            return new(options with { EndPoint = new(options.EndPoint.Address, 0) }, DateTimeOffset.Now);
        }
    }

    static void Stop(PosixSignalContext signal) => stopping = signal.Cancel = true;

    // The system closes the pipe however the game ends, even when it is killed.
    static void StopAtEndOfInput()
    {
        Console.OpenStandardInput().CopyTo(Stream.Null);
        stopping = true;
    }
}
