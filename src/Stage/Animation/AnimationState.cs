/*
 * Merges the clips of one name, in the order given, into a state that the Animator plays. A later
 * clip overrides only the values it sets.
 */
namespace Stage;

/// <summary>All the <see cref="Clip"/>s of one name, taken together.</summary>
public sealed class AnimationState
{
    /// <summary>
    /// The length is checked after each clip, so the error points at the clip that brought the bad
    /// value.
    /// </summary>
    internal AnimationState(IGrouping<string, Clip> clips)
    {
        Name = clips.Key;
        Trigger = Name + "Trigger";
        foreach (var clip in clips)
        {
            (Length, Loops, Then) = (clip.Length ?? Length, clip.Loop ?? Loops, clip.Then ?? Then);
            Tracks = [.. clip.Replace ? [] : Tracks, .. clip.Children.Select(AsTrack)];
            if (Length <= 0)
                throw new TemplateException(clip.Source, "a Clip needs a length above 0");
        }
    }

    public string Name { get; }
    public string Trigger { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; } = 1;

    public bool Loops { get; }

    internal string? Then { get; }
    internal Track[] Tracks { get; } = [];

    static Track AsTrack(TemplateData data) =>
        data as Track ?? throw new TemplateException(data.Source, "a Clip holds only tracks");
}
