/*
 * Checks how tune text is read into notes, how mistakes in it are reported, and how the rendered
 * samples sound. The reader's tests compare notes or messages, while the others await a clip's
 * samples, in which the channels alternate.
 */
namespace Stage.Tests;

public class TuneTests
{
    const string Flute = "voice flute volume 1 pan 0\n";

    /// <summary>
    /// Built from AudioClip.All, so a new clip is tested without a change here.
    /// </summary>
    public static TheoryData<string> Clips => [.. AudioClip.All.Select(clip => clip.Name)];

    [Fact]
    public void ReadsChordsTiesRestsAndRepeatingVoices()
    {
        var tune =
            TuneReader.Read("test", $"tempo 60\nloop\n{Flute}| A4 . C5+Eb4' - | - F#3 |\n{Flute}| x . | // twice");

        Assert.Equal(8, tune.Seconds);
        // Pitch counts semitones from A4. A bar has four beats, shared evenly by its entries, and
        // a beat is a second at tempo 60. The chord starts at 2 and is held through two ties until
        // 6. The second voice has one bar and is repeated to fill both, hence its starts at 0 and
        // 4.
        Assert.Equal(
            [(0, 0, 1, 1), (3, 2, 4, 0.5f), (-6, 2, 4, 0.5f), (-15, 6, 2, 1), (0, 0, 2, 1), (0, 4, 2, 1)],
            tune.Notes.Select(note => (note.Pitch, note.Start, note.Length, note.Volume)));
    }

    [Theory]
    [InlineData(Flute + "| H4 |", "test, line 2: \"H4\"")]
    [InlineData("voice kazoo volume 1 pan 0", "test, line 1: there is no instrument")]
    [InlineData("| A4 |", "test, line 1: cannot read")]
    [InlineData(Flute + "| . | . | . |\n" + Flute + "| . | . |", "test: every voice must fit")]
    public void NamesWhatIsWrong(string text, string expected) =>
        Assert.StartsWith(expected, Assert.Throws<FormatException>(() => TuneReader.Read("test", text)).Message);

    [Fact]
    public async Task ANoteSoundsAtItsPitch()
    {
        var samples = await new AudioClip("a", () => $"tempo 120\n{Flute}| A3 |").Samples;

        // The bar lasts two seconds; the middle one is taken, away from the note's start and end.
        var oneSecond =
            samples.Chunk(AudioClip.Channels).Skip(AudioClip.SampleRate / 2).Take(AudioClip.SampleRate).ToList();
        // Each rise through zero in the first channel is one wave, and A3 has 220 a second.
        Assert.InRange(
            oneSecond.Zip(oneSecond.Skip(1)).Count(pair => pair.First[0] < 0 && pair.Second[0] >= 0), 219, 221);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public async Task EveryClipIsAudibleNeverClipsAndJoinsItsStartWithoutAClick(string name)
    {
        var samples = await AudioClip.Parse(name).Samples;

        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.8f);
        // Compares the first and last sample of one channel, and the next line those of the other.
        Assert.InRange(samples[0] - samples[^2], -0.02f, 0.02f);
        Assert.InRange(samples[1] - samples[^1], -0.02f, 0.02f);
    }
}
