using System.Net;
using System.Net.Sockets;

namespace LocalServer;

/// <summary>The listening socket and the sessions that it has accepted. Only <see cref="Wait"/> ever blocks.</summary>
sealed class Listener : IDisposable
{
    readonly Socket socket;
    readonly List<Session> sessions = [];

    public Listener(IPEndPoint endPoint)
    {
        if (!IPAddress.IsLoopback(endPoint.Address))
            throw new ServerStartException(
                $"{endPoint.Address} is not a loopback address, and the protocol has no cipher.");

        socket = new(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { Blocking = false };
        try
        {
            socket.Bind(endPoint);
            socket.Listen();
        }
        catch (SocketException failure)
        {
            socket.Dispose();
            var reason = failure.SocketErrorCode == SocketError.AddressAlreadyInUse
                ? "the port is in use. Is the game or its server already running?"
                : failure.Message;
            throw new ServerStartException($"Cannot listen on {endPoint}: {reason}", failure);
        }

        EndPoint = (IPEndPoint)socket.LocalEndPoint!;
    }

    public IPEndPoint EndPoint { get; }

    public IReadOnlyList<Session> Sessions => sessions;

    /// <summary>Takes in the connections that wait, and forgets those that have closed.</summary>
    public void Accept()
    {
        sessions.RemoveAll(session => !session.IsOpen);
        try
        {
            while (socket.Poll(0, SelectMode.SelectRead))
                sessions.Add(new(socket.Accept()));
        }
        catch (SocketException failure)
        {
            Log.Warning($"A connection could not be accepted: {failure.Message}");
        }
    }

    /// <summary>Blocks until a socket or a session has work to do; false if the time runs out first.</summary>
    public bool Wait(TimeSpan longest)
    {
        var open = sessions.FindAll(session => session.IsOpen);
        if (open.Exists(session => session.HasRequests))
            return true;
        List<Socket> readers = [socket, .. open.Select(session => session.Socket)];
        List<Socket> writers = [.. open.Where(session => session.HasBacklog).Select(session => session.Socket)];
        Socket.Select(readers, writers, null, longest);
        return readers.Count + writers.Count > 0;
    }

    public void Dispose()
    {
        sessions.ForEach(session => session.Close());
        socket.Dispose();
    }
}
