namespace Stage;

/// <summary>A finger on the screen, or the held left mouse button.</summary>
/// <param name="Delta">The movement since the last frame or, inside a fixed step, since the last fixed step.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
