using System.Buffers.Binary;
using System.Collections;
using System.Text;

namespace Client;

public static partial class NetUtilcs
{
    /// <summary>A new record filled from a field sequence, as far as that can be read.</summary>
    public static T Deserialize<T>(ReadOnlySpan<byte> bytes) where T : ProtoMessage, new() =>
        (T)Deserialize(typeof(T), bytes);

    /// <summary>Builds one value of the given tag from its bytes.</summary>
    public static object GetObjValue(ReadOnlySpan<byte> bytes, NetTag tag) => tag switch
    {
        NetTag.tag_string => BytesToString(bytes),
        NetTag.tag_bool => BytesToBool(bytes),
        NetTag.tag_int => BytesToInt32(bytes),
        _ => SetPropertyInfoValue(CreateObjByTag(tag), bytes),
    };

    /// <summary>Missing high bytes count as 0, and bytes beyond the fourth are ignored.</summary>
    public static int BytesToInt32(ReadOnlySpan<byte> bytes)
    {
        Span<byte> four = [0, 0, 0, 0];
        bytes[..Math.Min(bytes.Length, four.Length)].CopyTo(four);
        return BinaryPrimitives.ReadInt32LittleEndian(four);
    }

    public static bool BytesToBool(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            Log.Error("Error,bytes长度有问题");
        return bytes is [1, ..];
    }

    internal static ProtoMessage Deserialize(Type type, ReadOnlySpan<byte> bytes)
    {
        if (isShowNetLog)
            Log.Info($"收到协议，正在解析 T = {type.Name}");
        return SetPropertyInfoValue((ProtoMessage)Activator.CreateInstance(type)!, bytes);
    }

    // Most texts are plain ASCII, which needs only widening.
    static string BytesToString(ReadOnlySpan<byte> bytes) =>
        Ascii.IsValid(bytes) ? Encoding.Latin1.GetString(bytes) : Encoding.UTF8.GetString(bytes);

    /// <summary>A failure ends this record alone, and it keeps the fields read so far.</summary>
    static T SetPropertyInfoValue<T>(T record, ReadOnlySpan<byte> bytes) where T : ProtoMessage
    {
        var layout = RecordLayout.Of(record.GetType());
        var entries = new EntryReader(bytes);
        try
        {
            while (entries.Next())
            {
                var field = entries.Index < layout.Fields.Length
                    ? layout.Fields[entries.Index]
                    : throw new InvalidDataException($"There is no field {entries.Index}.");
                if (entries.Tag == NetTag.tag_list)
                    SetListValue(record, field, entries.Value);
                else
                    field.SetValue(record, ReadValue(entries, field.Type));
                if (isShowNetLog && !layout.HoldsSecret)
                    Trace(bytes, entries, field.Name, field.GetValue(record));
            }
        }
        catch (InvalidDataException failure)
        {
            Log.Error($"反序列化出错, type = {record.GetType().Name}");
            if (!layout.HoldsSecret)
                DebugBytes(bytes);
            Log.Error(failure.Message);
        }

        return record;
    }

    static void SetListValue<T>(T record, RecordField field, ReadOnlySpan<byte> bytes) where T : ProtoMessage
    {
        if (field.GetValue(record) is not IList list)
            throw new InvalidDataException($"{field.Name} is not a list.");
        for (var items = new EntryReader(bytes); items.Next();)
            list.Add(ReadValue(items, field.ItemType!));
    }

    // The tag is checked before the value is built, so records nest no deeper than their classes do.
    static object ReadValue(in EntryReader entry, Type wanted) => TypeOf(entry.Tag) == wanted
        ? GetObjValue(entry.Value, entry.Tag)
        : throw new InvalidDataException($"A value tagged {entry.Tag} does not fit a {wanted.Name}.");

    static void Trace(ReadOnlySpan<byte> sequence, in EntryReader entry, string name, object? value)
    {
        Log.Info($"start = {entry.ValueStart}, 长度:{entry.Value.Length}");
        Log.Info($"index = {entry.Index}, tag = {entry.Tag}, length = {entry.Value.Length}, name = {name}");
        DebugBytes(sequence);
        DebugBytes(entry.Value);
        if (value is ProtoMessage)
            Log.Info($"数据结构值的Tag = {entry.Tag}");
        Log.Info($"值：{(value is IList list ? string.Join(", ", list.Cast<object>()) : value)}");
    }
}
