using SDL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>One clip on its way to the device. It begins as soon as the clip has been synthesised.</summary>
sealed unsafe class Playback : IDisposable
{
    const int SamplesPerSecond = AudioClip.SampleRate * AudioClip.Channels;

    // Enough to play on through a stall, such as loading a map or dragging the window.
    const int EnoughSeconds = 8;

    readonly Task<float[]> synthesis;
    readonly bool loop;
    SDL_AudioStream* stream;
    int position;

    public Playback(SDL_AudioDeviceID device, AudioClip clip, bool loop)
    {
        (synthesis, this.loop) = (clip.Samples, loop);
        var format =
            new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        stream = SDL_CreateAudioStream(&format, &format);
        if (!SDL_BindAudioStream(device, stream))
            Dispose();
    }

    public bool IsStopped => stream == null;

    /// <summary>How much the device has been given and not yet played.</summary>
    public double SecondsAhead => (double)SDL_GetAudioStreamQueued(stream) / sizeof(float) / SamplesPerSecond;

    public void Feed()
    {
        if (!synthesis.IsCompletedSuccessfully)
            return;
        var samples = synthesis.Result;
        if (position == samples.Length || SecondsAhead >= EnoughSeconds)
            return;

        var count = Math.Min(SamplesPerSecond, samples.Length - position);
        fixed (float* next = &samples[position])
            SDL_PutAudioStreamData(stream, (nint)next, count * sizeof(float));
        position += count;
        if (position < samples.Length)
            return;
        if (loop)
            position = 0;
        else
            SDL_FlushAudioStream(stream);
    }

    public void Dispose()
    {
        if (!IsStopped)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
