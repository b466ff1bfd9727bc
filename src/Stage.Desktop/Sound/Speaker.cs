using SDL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>The system's default audio device. It mixes one stream for each clip that is playing.</summary>
sealed class Speaker : IAudioOutput, IDisposable
{
    readonly SDL_AudioDeviceID device;
    readonly List<Playback> playing = [];

    Speaker(SDL_AudioDeviceID device)
    {
        this.device = device;
        // Asking starts the synthesis in the background, so that even the first battle's music begins on time.
        foreach (var clip in AudioClip.All)
            _ = clip.Samples;
    }

    /// <summary>The speaker, or null if there is none: the game then runs silent.</summary>
    public static unsafe Speaker? TryOpen()
    {
        // Without a sound card ALSA fills the terminal with complaints. A sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);

        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        if (device != 0)
            return new(device);
        Log.Info($"There is no audio device, so the game is silent ({SDL_GetError()}).");
        return null;
    }

    public IDisposable Play(AudioClip clip, bool loop)
    {
        var playback = new Playback(device, clip, loop);
        playing.Add(playback);
        return playback;
    }

    /// <summary>Keeps the device supplied. Call it every frame.</summary>
    public void Feed()
    {
        playing.RemoveAll(static playback => playback.IsStopped);
        foreach (var playback in playing)
            playback.Feed();
    }

    public void Dispose()
    {
        foreach (var playback in playing)
            playback.Dispose();
        SDL_CloseAudioDevice(device);
    }
}
