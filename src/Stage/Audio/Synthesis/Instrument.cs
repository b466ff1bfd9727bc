namespace Stage;

/// <summary>A timbre: sine partials and a breath of noise, each dying away at its own rate.</summary>
/// <param name="Attack">Seconds to reach full volume.</param>
/// <param name="Release">Seconds to fall silent once the note ends.</param>
sealed record Instrument(double Attack, double Release, params Instrument.Partial[] Partials)
{
    const double VibratoRate = 5.2;
    const double VibratoOnset = 0.5;
    const double DropRate = 35;

    /// <summary>How far the pitch of a long note wavers, as a share of its frequency.</summary>
    public double Vibrato { get; init; }

    /// <summary>How far above its pitch a note starts, as a share of its frequency. A drum's skin does this.</summary>
    public double Drop { get; init; }

    /// <summary>Noise, whose ratio says how bright it is, from 0 to 1.</summary>
    public Partial Noise { get; init; }

    /// <summary>One note in mono, its release included.</summary>
    public float[] Play(int pitch, double seconds)
    {
        var samples = new float[(int)((seconds + Release) * AudioClip.SampleRate)];
        var frequency = 440 * Math.Pow(2, pitch / 12.0);
        var random = new Random(pitch);
        var (phase, hiss, rumble) = (0.0, 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / AudioClip.SampleRate;
            phase += Math.Tau * frequency * Bend(time) / AudioClip.SampleRate;

            // The difference of two low-pass filters leaves a band of the noise.
            hiss += (random.NextDouble() * 2 - 1 - hiss) * Noise.Ratio;
            rumble += (hiss - rumble) * Noise.Ratio / 2;
            var sum = (hiss - rumble) * Noise.LevelAt(time);
            foreach (var partial in Partials)
                sum += Math.Sin(phase * partial.Ratio) * partial.LevelAt(time);
            samples[i] = (float)(sum * Envelope(time, seconds));
        }
        return samples;
    }

    double Bend(double time) => 1
        + Vibrato * Math.Min(time / VibratoOnset, 1) * Math.Sin(Math.Tau * VibratoRate * time)
        + Drop * Math.Exp(-DropRate * time);

    double Envelope(double time, double seconds)
    {
        var left = Math.Min(1 - (time - seconds) / Release, 1);
        return Math.Min(time / Attack, 1) * left * left;
    }

    /// <param name="Ratio">Its frequency over the note's.</param>
    /// <param name="Decay">How fast it fades, per second.</param>
    public readonly record struct Partial(double Ratio, double Level, double Decay)
    {
        public double LevelAt(double time) => Level * Math.Exp(-Decay * time);
    }
}
