namespace Stage;

/// <summary>A store that lasts as long as the object. Lend the same one to two scenes to play two runs.</summary>
public sealed class MemoryStore : ITextStore
{
    readonly Dictionary<string, string> texts = [];

    public string Get(string key) => texts.GetValueOrDefault(key, "");

    public void Set(string key, string text) => texts[key] = text;
}
