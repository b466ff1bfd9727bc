using System.Buffers.Binary;
using System.Collections;
using System.Text;

namespace Client;

public static partial class NetUtilcs
{
    /// <summary>The field sequence of a record; no bytes for none.</summary>
    public static byte[] Serialize<T>(T? record) where T : ProtoMessage => record is null ? [] : ObjToBytes(record);

    /// <summary>The bytes of one value of any kind, without index, tag and length.</summary>
    public static byte[] ObjToBytes(object? value)
    {
        using var writer = new ByteWriter();
        WriteValue(writer, value);
        return writer.ToArray();
    }

    public static byte[] LengthToBytes(int length) => length <= 254 ? [(byte)length] : [0, .. Int32ToBytes(length)];

    public static byte[] Int32ToBytes(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes;
    }

    public static byte[] BoolToBytes(bool value) => [value ? (byte)1 : (byte)0];

    static void GetPropertyInfoValue<T>(ByteWriter writer, T? record) where T : class
    {
        if (record is null)
            return;
        var fields = RecordLayout.Of(record.GetType()).Fields;
        for (var index = 0; index < fields.Length; index++)
        {
            if (fields[index].GetValue(record) is { } value)
                WriteEntry(writer, index, value);
        }
    }

    /// <summary>Writes a field or a list item, unless its value yields no bytes.</summary>
    static bool WriteEntry(ByteWriter writer, int index, object? value)
    {
        var entryStart = writer.Length;
        writer.Append([(byte)index, (byte)GetNetTagByValue(value)]);
        var valueStart = writer.Length;
        WriteValue(writer, value);
        if (writer.Length == valueStart)
        {
            writer.Length = entryStart;
            return false;
        }

        writer.Insert(valueStart, LengthToBytes(writer.Length - valueStart));
        return true;
    }

    static void WriteValue(ByteWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                Log.Error("value 是 null");
                break;
            case int number:
                writer.Append(Int32ToBytes(number));
                break;
            case bool flag:
                writer.Append(BoolToBytes(flag));
                break;
            case string text:
                var room = writer.Extend(Encoding.UTF8.GetMaxByteCount(text.Length));
                writer.Length -= room.Length - Encoding.UTF8.GetBytes(text, room);
                break;
            case IList list:
                for (var position = 0; position < list.Count; position++)
                {
                    if (!WriteEntry(writer, position, list[position]))
                        Log.Error(" value_obj.Length <= 0");
                }

                break;
            default:
                GetPropertyInfoValue(writer, value);
                break;
        }
    }
}
