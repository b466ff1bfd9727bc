namespace Stage;

/// <summary>A piece of music as notes in time.</summary>
/// <param name="Loops">What still rings at the end is heard at the start, so the end joins it without a seam.</param>
/// <param name="Reverb">How much of the room is heard, from 0 to 1.</param>
sealed record Tune(IReadOnlyList<Note> Notes, double Seconds, bool Loops, float Reverb);
