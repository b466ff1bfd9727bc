/*
 * Maps the names that tunes use to fixed timbres, which Instrument.Play turns into sound.
 * TuneReader looks a name up through Named and puts the shared instance into its notes. Since
 * notes of one name hold the same instance, Synthesizer can group equal notes and render them
 * once.
 */
namespace Stage;

/// <summary>The band that tunes are written for.</summary>
static class Instruments
{
    /// <summary>
    /// A partial is given as ratio, level and decay. The kick at pitch 0 settles at 440 * 0.125 =
    /// 55 Hz, and its Drop of 1.8 starts it at 2.8 times that, 154 Hz.
    /// </summary>
    static readonly Dictionary<string, Instrument> ByName = new()
    {
        ["flute"] = new(0.045, 0.16, new(1, 1, 0.35), new(2, 0.2, 0.7), new(3, 0.08, 1), new(4, 0.02, 2))
        {
            Vibrato = 0.004,
            Noise = new(0.25, 0.12, 7),
        },
        ["horn"] = new(
            0.018, 0.08,
            new(1, 0.8, 0.6), new(2, 0.45, 0.9), new(3, 0.32, 1.3), new(4, 0.16, 2), new(5, 0.1, 3), new(7, 0.04, 5))
        {
            Vibrato = 0.005,
            Drop = -0.015,
        },
        ["harp"] = new(
            0.004, 0.7, new(1, 1, 2.8), new(2, 0.42, 4.5), new(3, 0.18, 7), new(4, 0.08, 11), new(5, 0.04, 16)),
        ["marimba"] = new(0.002, 0.25, new(1, 1, 7), new(4, 0.25, 24), new(9.9, 0.04, 60)),
        ["chime"] = new(0.003, 1.1, new(1, 1, 2.2), new(2, 0.22, 4), new(4.02, 0.07, 8)),
        // Partials slightly out of tune beat against each other, as several players would.
        ["strings"] = new(
            0.35, 0.6,
            new(1, 0.6, 0.1), new(1.004, 0.3, 0.1), new(1.996, 0.25, 0.15), new(3.005, 0.12, 0.2), new(4, 0.05, 0.3)),
        ["bass"] = new(0.007, 0.09, new(1, 1, 1.3), new(2, 0.5, 2.4), new(3, 0.22, 4), new(4, 0.08, 8)),
        ["kick"] = new(0.002, 0.1, new Instrument.Partial(0.125, 1, 17)) { Drop = 1.8 },
        ["snare"] = new(0.001, 0.1, new Instrument.Partial(0.42, 0.5, 32)) { Drop = 0.4, Noise = new(0.5, 1.6, 22) },
        ["shaker"] = new(0.008, 0.04) { Noise = new(0.85, 1, 48) },
        ["block"] = new(0.001, 0.04, new(1, 1, 55), new(2.6, 0.25, 90)) { Drop = 0.06 },
    };

    /// <summary>
    /// Case matters here. TuneReader.Read catches the exception and adds the tune's name and line.
    /// </summary>
    public static Instrument Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument \"{name}\"");
}
