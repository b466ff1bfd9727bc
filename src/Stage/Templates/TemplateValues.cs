/*
 * Converts attribute text to the type of the member it is meant for. Both Parse methods lead to
 * Convert, which picks a rule by type and calls itself for array items. Malformed text comes out
 * as a TemplateException that names the source. Numbers are read with the invariant culture, so
 * templates mean the same on every machine.
 */
using System.Globalization;
using System.Reflection;

namespace Stage;

/// <summary>Turns an attribute's text into a value. Any type with a static Parse(string) can be an attribute.</summary>
public static class TemplateValues
{
    public static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Numbers joined by commas.</summary>
    public static float[] Numbers(string text) => [.. text.Split(',').Select(Number)];

    public static string[] Words(string? text) =>
        text?.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static T Parse<T>(string text, string source) => (T)Parse(typeof(T), text, source);

    internal static object Parse(Type type, string text, string source)
    {
        try
        {
            // A nullable member is parsed as its underlying type.
            return Convert(Nullable.GetUnderlyingType(type) ?? type, text);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException)
        {
            throw new TemplateException(source, $"\"{text}\" is no {type.Name}: {error.Message}", error);
        }
    }

    static object Convert(Type type, string text)
    {
        if (type == typeof(string))
            return text.Replace(@"\n", "\n");
        if (type == typeof(Color))
            return Theme.Color(text);
        if (type == typeof(Vector2))
            return Vector(text).XY();
        if (type == typeof(Vector3))
            return Vector(text);
        // Hyphens are dropped and case is ignored, so "top-left" matches TopLeft.
        if (type.IsEnum)
            return Enum.Parse(type, text.Replace("-", ""), ignoreCase: true);
        if (type.IsPrimitive)
            return System.Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        // Items are separated by white space, so "1,2 3,4" gives two vectors and an item cannot
        // contain a space.
        if (type.IsArray)
            return ConvertAll(type.GetElementType()!, Words(text));

        var parse = type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)])
            ?? throw new FormatException("this member cannot be set from a template");
        // An exception from Parse must arrive unwrapped, or the catch above would not recognise a
        // FormatException.
        return parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null)!;
    }

    static Array ConvertAll(Type itemType, string[] words)
    {
        var items = Array.CreateInstance(itemType, words.Length);
        for (var i = 0; i < words.Length; i++)
            items.SetValue(Convert(itemType, words[i]), i);
        return items;
    }

    /// <summary>
    /// "2" gives (2, 2, 2) but "1,2" gives (1, 2, 0). Empty text already fails in Number.
    /// </summary>
    internal static Vector3 Vector(string text) => Numbers(text) switch
    {
        [var all] => new(all),
        [var x, var y] => new(x, y, 0),
        [var x, var y, var z] => new(x, y, z),
        _ => throw new FormatException("too many numbers"),
    };
}
