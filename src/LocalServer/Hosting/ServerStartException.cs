namespace LocalServer;

/// <summary>The server cannot start. The message is meant for the person who started it.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
