namespace Client;

/// <summary>How far the latest connection has come. Its counts start at 0 with every attempt.</summary>
/// <param name="Connecting">The attempt has neither queued its handshake nor reported its failure yet.</param>
/// <param name="LocalPort">The client's end of the connection, by which the peer knows it; 0 before it runs.</param>
/// <param name="Queued">Frames accepted for sending.</param>
/// <param name="Written">Frames written to the socket.</param>
/// <param name="Received">Frames decoded and queued for the main thread.</param>
/// <param name="Handled">Frames that the main thread has taken.</param>
/// <param name="Threads">The connection's threads that have not ended.</param>
public readonly record struct NetTraffic(
    bool Connecting, bool Running, int LocalPort, long Queued, long Written, long Received, long Handled, int Threads)
{
    /// <summary>Nothing more will leave the client unless the main thread asks for it.</summary>
    public bool Flushed => !Connecting && (!Running || Written == Queued);
}
