/*
 * Renders each distinct note once, adds it to an interleaved stereo buffer wherever it occurs, and
 * applies the reverb last, to the finished mix.
 */
namespace Stage;

/// <summary>Turns a tune into stereo samples.</summary>
static class Synthesizer
{
    public static float[] Render(Tune tune)
    {
        var frames = (int)Math.Round(tune.Seconds * AudioClip.SampleRate);
        var mix = new float[frames * AudioClip.Channels];

        // Music repeats itself, so each distinct note is played once and mixed in wherever it occurs.
        var distinct = tune.Notes.GroupBy(note => (note.Instrument, note.Pitch, Length: Math.Round(note.Length, 4)));
        foreach (var alike in distinct)
        {
            var sound = alike.Key.Instrument.Play(alike.Key.Pitch, alike.Key.Length);
            foreach (var note in alike)
                MixIn(mix, sound, note);
        }
        if (tune.Reverb > 0)
            Reverb.Apply(mix, tune.Reverb, tune.Loops);
        return mix;
    }

    static void MixIn(float[] mix, float[] sound, Note note)
    {
        // The squares of the two gains sum to 1, so loudness holds across the pan: 0 gives each
        // side about 0.71, and -1 gives the left everything.
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        // Cut to a whole frame before doubling, so that left samples stay on even indices.
        var at = (int)(note.Start * AudioClip.SampleRate) * AudioClip.Channels;
        foreach (var sample in sound)
        {
            // A tail that passes the end carries on from the start, as a loop needs.
            if (at >= mix.Length)
                at = 0;
            mix[at++] += sample * note.Volume * left;
            mix[at++] += sample * note.Volume * right;
        }
    }
}
