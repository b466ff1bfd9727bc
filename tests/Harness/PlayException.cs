namespace Harness;

/// <summary>The game did not let the driver do something, or did not do what the driver waited for.</summary>
public sealed class PlayException(string message) : Exception(message);
