using System.Globalization;

namespace Client;

// Numbers, lists and positions as they stand in records and table rows, the same under every locale.
// A number that does not parse raises a FormatException.
public static partial class Common
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Null, instead of a failure, for a text that is no whole number.</summary>
    public static int? TryStringToInt(string s) =>
        int.TryParse(s, NumberStyles.Integer, Invariant, out var number) ? number : null;

    public static int StringToInt(string s) => TryStringToInt(s) ?? throw NotANumber(s);

    public static long StringToLong(string s) =>
        long.TryParse(s, NumberStyles.Integer, Invariant, out var number) ? number : throw NotANumber(s);

    public static float StringToFloat(string s) =>
        float.TryParse(s, NumberStyles.Float, Invariant, out var number) && float.IsFinite(number)
            ? number
            : throw NotANumber(s);

    public static string IntToString(int number) => number.ToString(Invariant);

    public static string LongToString(long number) => number.ToString(Invariant);

    /// <summary>At most seven significant digits, without trailing zeros or a negative zero.</summary>
    public static string FloatToString(float number) => number == 0 ? "0" : number.ToString("G7", Invariant);

    /// <summary>Splits at every separator and keeps empty pieces, but an empty text has no pieces at all.</summary>
    public static List<string> StringToListString(string? s, char sp) =>
        string.IsNullOrEmpty(s) ? [] : [.. s.Split(sp)];

    public static List<int> StringToListInt(string? s, char sp) => StringToListString(s, sp).ConvertAll(StringToInt);

    public static List<float> StringToListFloat(string? s, char sp) =>
        StringToListString(s, sp).ConvertAll(StringToFloat);

    /// <summary>The entries of a text such as "5_3|7_4", each parsed only when it is reached.</summary>
    public static IEnumerable<List<int>> StringToEntries(string? s) =>
        StringToListString(s, '|').Select(entry => StringToListInt(entry, '_'));

    public static string ListToString(IEnumerable<string> list, char sp) => string.Join(sp, list);

    public static string ListToString(IEnumerable<int> list, char sp) => string.Join(sp, list.Select(IntToString));

    public static string ListToString(IEnumerable<float> list, char sp) => string.Join(sp, list.Select(FloatToString));

    public static string ListToString(IEnumerable<TextRecord> list, char sp) =>
        string.Join(sp, list.Select(record => record.InfoToString()));

    public static string ListIntToString(IEnumerable<int> list, char sp) => ListToString(list, sp);

    /// <summary>A new record holding whatever could be read from the text.</summary>
    public static T StringToRecord<T>(string? s) where T : TextRecord, new()
    {
        var record = new T();
        record.StringToInfo(s);
        return record;
    }

    public static List<T> StringToListRecord<T>(string? s, char sp) where T : TextRecord, new() =>
        StringToListString(s, sp).ConvertAll(StringToRecord<T>);

    public static Vector2 StringToVector2(string? s, char sp = ',') =>
        StringToListFloat(s, sp) is [var x, var y, ..] ? new(x, y) : Vector2.Zero;

    public static Vector3 StringToVector3(string? s, char sp = ',') =>
        StringToListFloat(s, sp) is [var x, var y, var z, ..] ? new(x, y, z) : Vector3.Zero;

    public static string Vector2ToString(Vector2 v, char sp = ',') => ListToString([v.X, v.Y], sp);

    public static string Vector3ToString(Vector3 v, char sp = ',') => ListToString([v.X, v.Y, v.Z], sp);

    /// <summary>The width of a name: a common ideograph counts 2, a Latin character 1, anything else nothing.</summary>
    public static int StringLength(string text) => text.Sum(WeightOf);

    /// <summary>
    /// Cuts the text after the character with which its <see cref="StringLength"/> reaches the limit.
    /// </summary>
    public static string CheckInput(string text, int maxLength)
    {
        var taken = 0;
        for (var weight = 0; weight < maxLength && taken < text.Length; taken++)
            weight += WeightOf(text[taken]);
        return text[..taken];
    }

    static int WeightOf(char unit) => unit switch
    {
        >= '\u4E00' and <= '\u9FA5' => 2,
        < '\u0100' => 1,
        _ => 0,
    };

    static FormatException NotANumber(string s) => new($"'{s}' is not a number.");
}
