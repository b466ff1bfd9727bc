namespace Stage;

/// <summary>Plays one clip at a time while its node is active. It keeps time by the clock, heard or not.</summary>
public sealed class AudioSource : Component
{
    IDisposable? playback;
    double endsAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying => Clock.RealTime < endsAt;

    /// <summary>Cuts off what is playing and plays the clip, if there is one, from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !Node.ActiveInScene)
            return;
        endsAt = Loop ? double.PositiveInfinity : Clock.RealTime + Clip.Seconds;
        playback = Scene.Current.Platform.Audio?.Play(Clip, Loop);
    }

    public void Stop()
    {
        playback?.Dispose();
        (playback, endsAt) = (null, 0);
    }

    protected override void Disabled() => Stop();
}
