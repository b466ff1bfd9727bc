namespace Client;

/// <summary>
/// The background music and the buttons' sounds, each one clip at a time and each under the player's switch.
/// </summary>
public sealed class AudioModule : Component
{
    AudioSource audioMusic = null!;
    AudioSource audioSound = null!;

    public static AudioModule Instance => Scene.First<AudioModule>();

    static GameModule Game => GameModule.Instance;

    /// <summary>What a button does before it acts.</summary>
    public static void PlayClick() => Scene.TryFirst<AudioModule>()?.PlaySound(SoundType.Button_Click);

    /// <summary>What a closing button does before it acts.</summary>
    public static void PlayClose() => Scene.TryFirst<AudioModule>()?.PlaySound(SoundType.Button_Close);

    public void PlayAudio(MusicType type)
    {
        if (Game.isOpenMusic)
            Play(audioMusic, type == MusicType.FightBG ? "audio_fight_1" : "audio_game_1");
    }

    public void PlaySound(SoundType type)
    {
        if (Game.isOpenSound)
            Play(audioSound, type == SoundType.Button_Close ? "sound_button_close" : "sound_button_click");
    }

    /// <summary>Brings the music in line with its switch, without restarting a tune that is playing.</summary>
    public void UpdateAudioMusic()
    {
        if (!Game.isOpenMusic)
            audioMusic.Stop();
        else if (!audioMusic.IsPlaying && Game.curGameState is GameState.Game or GameState.Fighting)
            PlayAudio(Game.curGameState == GameState.Fighting ? MusicType.FightBG : MusicType.GameBG);
    }

    protected override void Created()
    {
        audioMusic = Find<AudioSource>("NodeMusic");
        audioSound = Find<AudioSource>("NodeSound");
    }

    static void Play(AudioSource source, string clipName)
    {
        source.Clip = PoolModule.Instance.GetPoolAudio(clipName);
        source.Play();
    }
}
