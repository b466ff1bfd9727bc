using System.Runtime.CompilerServices;

namespace Client;

/// <summary>One pass over a record's keys, which either writes them all or assigns one of them.</summary>
public sealed class RecordKeys
{
    readonly Action<string, string>? write;
    readonly string value;
    string? wantedKey;

    RecordKeys(Action<string, string>? write, string? wantedKey, string value) =>
        (this.write, this.wantedKey, this.value) = (write, wantedKey, value);

    internal static RecordKeys Writing(Action<string, string> write) => new(write, null, "");

    internal static RecordKeys Assigning(string key, string value) => new(null, key, value);

    public void Field(string key, ref int field) => Field(key, ref field, Common.IntToString, Common.StringToInt);

    public void Field(string key, ref long field) => Field(key, ref field, Common.LongToString, Common.StringToLong);

    public void Field(string key, ref float field) => Field(key, ref field, Common.FloatToString, Common.StringToFloat);

    public void Field(string key, ref string field) => Field(key, ref field, text => text, text => text);

    /// <summary>A flag: written 1 or 0, and true only for 1.</summary>
    public void Field(string key, ref bool field) =>
        Field(key, ref field, flag => flag ? "1" : "0", text => Common.StringToInt(text) == 1);

    /// <summary>A position: x, y and z joined by ",".</summary>
    public void Field(string key, ref Vector3 field) =>
        Field(key, ref field, pos => Common.Vector3ToString(pos), text => Common.StringToVector3(text));

    /// <summary>Whole numbers joined by "_". Reading replaces the list.</summary>
    public void Field(string key, ref List<int> field) =>
        Field(key, ref field, list => Common.ListToString(list, '_'), text => Common.StringToListInt(text, '_'));

    /// <summary>An enumeration, as its number.</summary>
    public void Field<TEnum>(string key, ref TEnum field) where TEnum : struct, Enum => Field(
        key,
        ref field,
        member => Common.IntToString(Unsafe.BitCast<TEnum, int>(member)),
        text => Unsafe.BitCast<int, TEnum>(Common.StringToInt(text)));

    /// <summary>A field with an encoding of its own.</summary>
    public void Field<T>(string key, ref T field, Func<T, string> toText, Func<string, T> fromText)
    {
        write?.Invoke(key, toText(field));
        if (Claims(key))
            field = fromText(value);
    }

    /// <summary>A key that stands for something other than one field.</summary>
    public void Custom(string key, Func<string> get, Action<string> set)
    {
        write?.Invoke(key, get());
        Unwritten(key, set);
    }

    /// <summary>A key that is understood but never written.</summary>
    public void Unwritten(string key, Action<string> set)
    {
        if (Claims(key))
            set(value);
    }

    /// <summary>
    /// A key written once for each nested record. Each occurrence appends one, even if it is damaged.
    /// </summary>
    public void Repeated<T>(string key, List<T> records) where T : TextRecord, new()
    {
        if (write != null)
            records.ForEach(record => write(key, record.InfoToString()));
        if (Claims(key))
            records.Add(Common.StringToRecord<T>(value));
    }

    // The first declaration of a key takes the value, so a record's own keys hide those that it includes later.
    bool Claims(string key)
    {
        if (key != wantedKey)
            return false;
        wantedKey = null;
        return true;
    }
}
