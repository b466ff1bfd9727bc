using System.Text;

namespace LocalServer;

/// <summary>Fits messages into frames.</summary>
static class Frames
{
    /// <summary>What a frame's texts may take up, leaving room for the fields beside them.</summary>
    const int TextBudget = 60_000;

    /// <summary>A list item's index, tag and longest length.</summary>
    const int ItemOverhead = 7;

    public static byte[] Of(ProtoMessage message) => NetUtilcs.PackNetMsg(message)
        ?? throw new InvalidOperationException($"{message.GetType().Name} fits no frame.");

    public static bool Fits(string text) => Encoding.UTF8.GetByteCount(text) <= TextBudget;

    /// <summary>Cuts a list into runs that each fit one frame. An empty list has none.</summary>
    public static IEnumerable<List<string>> Split(IEnumerable<string> texts)
    {
        var (run, bytes) = (new List<string>(), 0);
        foreach (var text in texts)
        {
            var size = Encoding.UTF8.GetByteCount(text) + ItemOverhead;
            if (run.Count > 0 && bytes + size > TextBudget)
            {
                yield return run;
                (run, bytes) = ([], 0);
            }

            run.Add(text);
            bytes += size;
        }

        if (run.Count > 0)
            yield return run;
    }

    /// <summary>Lets an object initializer fill a record's read-only list: <c>listReward = { entries }</c>.</summary>
    public static void Add(this List<string> list, IEnumerable<string> texts) => list.AddRange(texts);
}
