namespace Stage.Desktop;

/// <summary>This computer cannot show the game. The message is one line, written for the player.</summary>
public sealed class HostException(string message, Exception? cause = null) : Exception(message, cause);
