namespace Stage;

/// <summary>
/// Key frames over a clip's normalized time: "0:0,0,0 0.3:40,0,0 1:0,0,0", or just values, which are spread evenly.
/// </summary>
public sealed class Keys
{
    readonly (float Time, Vector3 Value)[] keys;

    Keys((float, Vector3)[] keys) => this.keys = keys;

    public static Keys Parse(string text)
    {
        var words = TemplateValues.Words(text);
        var keys = words.Select((word, index) => word.Split(':') is [var time, var value]
            ? (Time: TemplateValues.Number(time), Value: TemplateValues.Vector(value))
            : (Time: index / Math.Max(words.Length - 1f, 1), Value: TemplateValues.Vector(word))).ToArray();
        return keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time)
            ? new(keys)
            : throw new FormatException("keys are needed, in the order of their times");
    }

    /// <summary>The value at a time. The first and the last key hold before and after.</summary>
    public Vector3 At(float time, bool linear)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var t = (time - from.Time) / (to.Time - from.Time);
        return Vector3.Lerp(from.Value, to.Value, linear ? t : t * t * (3 - 2 * t));
    }
}
