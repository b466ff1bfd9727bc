namespace Stage;

/// <summary>A tune or sound in content/audio. It is synthesised in the background when first listened to.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    static readonly Lazy<Dictionary<string, AudioClip>> Catalog = new(() => Directory
        .EnumerateFiles(ContentFolder.PathOf("audio"), "*.txt")
        .Select(file => new AudioClip(Path.GetFileNameWithoutExtension(file), () => File.ReadAllText(file)))
        .ToDictionary(clip => clip.Name, StringComparer.OrdinalIgnoreCase));

    readonly Lazy<Tune> tune;
    readonly Lazy<Task<float[]>> samples;

    /// <param name="score">Gives the text that <see cref="TuneReader"/> reads.</param>
    public AudioClip(string name, Func<string> score)
    {
        Name = name;
        tune = new(() => TuneReader.Read(name, score()));
        samples = new(() => Task.Run(() => Synthesizer.Render(tune.Value)));
    }

    public static IEnumerable<AudioClip> All => Catalog.Value.Values;

    public string Name { get; }

    public double Seconds => tune.Value.Seconds;

    /// <summary>Left and right samples in turn, between -1 and 1.</summary>
    public Task<float[]> Samples => samples.Value;

    /// <summary>The clip of that name ("sound_button_click"), whatever its case.</summary>
    public static AudioClip? Find(string name) => Catalog.Value.GetValueOrDefault(name);

    public static AudioClip Parse(string name) => Find(name) ?? throw new FormatException("unknown audio clip");

    public override string ToString() => Name;
}
