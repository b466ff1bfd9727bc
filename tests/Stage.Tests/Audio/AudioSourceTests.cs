/*
 * Checks when an AudioSource starts and stops sound, without making any. A counting Loudspeaker
 * stands in as the platform's audio output, and the stage moves time on. The speaker never reports
 * that a clip has ended, so the source has to find that out by itself.
 */
using Harness;

namespace Stage.Tests;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// One bar of four beats at 240 beats a minute lasts 4 * 60 / 240 = 1 second. The word loop in
    /// the tune does not make the source repeat; its own Loop decides that.
    /// </summary>
    static readonly AudioClip OneSecond = new("beep", () => "tempo 240\nloop\nvoice flute volume 0.5 pan 0\n| A4 |");

    readonly Loudspeaker speaker = new();
    readonly StageDriver stage;
    readonly AudioSource source;

    public AudioSourceTests()
    {
        stage = new(platform: new() { Audio = speaker });
        source = new Node("Source").Add(new AudioSource { Clip = OneSecond });
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyALoopOutlastsItsClip(bool loop)
    {
        source.Loop = loop;
        source.Play();
        // 0.9 seconds is just short of the clip's end, and the next wait goes just past it, to
        // 1.1.
        stage.Wait(0.9);
        Assert.True(source.IsPlaying);
        stage.Wait(0.2);
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void PlayingCutsOffWhatWasPlayingEvenWithNoClip()
    {
        source.Play();
        source.Play();
        Assert.Equal((2, 1), (speaker.Started, speaker.Stopped));

        // Without a clip, Play still stops the old sound but starts none, so only Stopped goes up.
        source.Clip = null;
        source.Play();
        Assert.Equal((2, 2, false), (speaker.Started, speaker.Stopped, source.IsPlaying));
    }

    [Fact]
    public void TheEndOfTheSceneSilencesIt()
    {
        source.Play();
        stage.Scene.Dispose();
        Assert.Equal(1, speaker.Stopped);
    }

    /// <summary>
    /// Serves both as the output and as the handle that Play returns, so disposing a handle counts
    /// as a stop. The totals do not tell which sound was stopped.
    /// </summary>
    sealed class Loudspeaker : IAudioOutput, IDisposable
    {
        public int Started { get; private set; }
        public int Stopped { get; private set; }

        public IDisposable Play(AudioClip clip, bool loop)
        {
            Started++;
            return this;
        }

        public void Dispose() => Stopped++;
    }
}
