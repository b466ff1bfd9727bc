/*
 * Checks the music and sound switches, and how preferences are stored and read. A Listener stands
 * in for the audio output and records clip names and stops in order, so a test compares one list.
 * The preference tests go through PlayerPrefsModule and look at what the platform's stores or the
 * typed getters return.
 */
namespace Client.Tests;

public sealed class AudioAndPreferenceTests : IDisposable
{
    readonly Listener heard = new();
    readonly ScreenDriver screen;

    public AudioAndPreferenceTests() => screen = new(platform: new() { Audio = heard });

    static GameModule Game => GameModule.Instance;

    public void Dispose() => screen.Dispose();

    [Fact]
    public void MusicFollowsItsSwitchAndIsNotRestarted()
    {
        (Game.curGameState, Game.isOpenMusic) = (GameState.Fighting, false);
        // The switch is off here, so the request makes no sound, yet the first update with the
        // switch on starts this music.
        AudioModule.Instance.PlayAudio(MusicType.FightBG);

        // The second true is the point of the test: a restart would add another clip name, or a
        // stop, to the list.
        foreach (var on in new[] { true, true, false })
        {
            Game.isOpenMusic = on;
            AudioModule.Instance.UpdateAudioMusic();
        }

        Assert.Equal(["audio_fight_1", "stop"], heard.Events);
    }

    [Fact]
    public void ASoundCutsOffTheLastOneAndObeysItsSwitch()
    {
        AudioModule.PlayClick();
        AudioModule.PlayClose();
        Game.isOpenSound = false;
        // With the switch off the click adds nothing, and it does not cut off the closing sound
        // either.
        AudioModule.PlayClick();

        Assert.Equal(["sound_button_click", "stop", "sound_button_close"], heard.Events);
    }

    [Fact]
    public void ThePasswordNeverReachesThePlainStore()
    {
        var platform = screen.Scene.Platform;

        PlayerPrefsModule.Instance.SetValue(PlayerPrefsModule.key_userPassword, "secret");

        Assert.Equal(
            ("", "secret"),
            (platform.Preferences.Get("userPassword"), platform.Credentials.Get("userPassword")));
    }

    /// <summary>
    /// Empty text counts as absent and gives the fallback. Only "True" in this exact case reads as
    /// set, and text that is no number reads as 0.
    /// </summary>
    [Theory]
    [InlineData("", true, 0)]
    [InlineData("True", true, 0)]
    [InlineData("true", false, 0)]
    [InlineData("3", false, 3)]
    public void StoredTextsReadAsFlagsAndNumbers(string stored, bool flag, int number)
    {
        var prefs = PlayerPrefsModule.Instance;
        prefs.SetValue("key", stored);

        Assert.Equal((flag, number), (prefs.GetFlag("key", whenAbsent: true), prefs.GetNumber("key")));
    }

    sealed class Listener : IAudioOutput, IDisposable
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// The listener is its own playback handle, so when the module disposes the handle, "stop"
        /// is recorded.
        /// </summary>
        public IDisposable Play(AudioClip clip, bool loop)
        {
            Events.Add(clip.Name);
            return this;
        }

        public void Dispose() => Events.Add("stop");
    }
}
