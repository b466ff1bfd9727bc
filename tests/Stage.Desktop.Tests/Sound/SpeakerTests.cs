using static SDL.SDL3;

namespace Stage.Desktop.Tests;

public sealed class SpeakerTests : IDisposable
{
    static readonly AudioClip Blip = new("blip", () => "tempo 2400\nloop\nvoice flute volume 0.5 pan 0\n| A4 |");

    public void Dispose() => SDL_Quit();

    [Fact]
    public void WithoutADeviceThereIsNoSpeaker()
    {
        UseDriver("absent");

        Assert.Null(Speaker.TryOpen());
    }

    [Theory]
    [InlineData(false, 0, 0.1)]
    [InlineData(true, 4, 9)]
    public async Task ALoopIsKeptSuppliedWellAheadAndASoundIsSentOnce(
        bool loop, double leastSeconds, double mostSeconds)
    {
        UseDriver("dummy");
        // The samples are awaited first, so that playing does not depend on how soon they are
        // ready.
        await Blip.Samples;
        using var speaker = Speaker.TryOpen()!;
        var playback = (Playback)speaker.Play(Blip, loop);

        // Feeding 500 times without a pause must neither pile up a loop beyond 9 seconds nor send
        // a single sound again.
        for (var frame = 0; frame < 500; frame++)
            speaker.Feed();
        Assert.InRange(playback.SecondsAhead, leastSeconds, mostSeconds);

        playback.Dispose();
        speaker.Feed();
    }

    /// <summary>
    /// The override priority makes this choice win over an SDL environment variable.
    /// </summary>
    static void UseDriver(string name) =>
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
}
