namespace TerraceWilds;

/// <summary>The game cannot start as it was asked to. The message is one line, written for the player.</summary>
sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);
