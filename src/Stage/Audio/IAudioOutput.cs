namespace Stage;

/// <summary>The host's loudspeaker.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip from its start. Disposing the result, if there is one, stops it.</summary>
    IDisposable? Play(AudioClip clip, bool loop);
}
