namespace Client;

/// <summary>
/// Collects lines under an id, to be written together if what they describe turns out to have failed.
/// </summary>
public sealed class LogModule
{
    static readonly SceneLocal<LogModule> Single = new(() => new());

    readonly Dictionary<int, List<string>> dicLogString = [];

    public static LogModule Instance => Single.Value;

    public void AddString(int id, string str)
    {
        dicLogString.TryAdd(id, []);
        dicLogString[id].Add(str);
    }

    public void ShowLog(int id, bool isError)
    {
        if (isError)
            dicLogString.GetValueOrDefault(id)?.ForEach(Log.Error);
    }
}
