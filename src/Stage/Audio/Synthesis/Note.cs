namespace Stage;

/// <summary>One note of a tune. Times are seconds.</summary>
/// <param name="Pitch">Semitones above the A of 440 Hz.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
readonly record struct Note(Instrument Instrument, int Pitch, double Start, double Length, float Volume, float Pan);
