namespace Stage;

/// <summary>The sound of a room for one ear: a few damped echoes, each feeding back into itself.</summary>
sealed class Reverb(int spread)
{
    const float Feedback = 0.74f;
    const float Brightness = 0.35f;
    const int RingingSamples = 3 * AudioClip.SampleRate * AudioClip.Channels;

    // Delays without a common factor, so that the echoes never pile up on one pitch.
    static readonly int[] Delays = [1433, 1777, 2129, 2503, 2903, 3361];

    readonly float[][] echoes = [.. Delays.Select(delay => new float[delay + spread])];
    readonly float[] damped = new float[Delays.Length];
    int time;

    public static void Apply(float[] mix, float amount, bool loops)
    {
        for (var channel = 0; channel < AudioClip.Channels; channel++)
        {
            var room = new Reverb(spread: channel * 46);

            // A loop begins in a room that still rings with its end.
            var leadIn = loops ? Math.Min(RingingSamples, mix.Length) : 0;
            for (var i = mix.Length - leadIn + channel; i < mix.Length; i += AudioClip.Channels)
                room.Answer(mix[i]);
            for (var i = channel; i < mix.Length; i += AudioClip.Channels)
                mix[i] += amount * room.Answer(mix[i]);
        }
    }

    float Answer(float sample)
    {
        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var echo = ref echoes[i][time % echoes[i].Length];
            damped[i] += (echo - damped[i]) * Brightness;
            echo = sample + damped[i] * Feedback;
            sum += damped[i];
        }
        time++;
        return sum / 3;
    }
}
