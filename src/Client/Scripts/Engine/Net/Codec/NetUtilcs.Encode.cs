/*
 * Turns records and plain values into the payload bytes of the wire format. WriteValue picks the
 * encoding by the value's runtime type. Lists and records go through WriteEntry for each item or
 * field, which calls WriteValue again, so nested data is written depth first into one shared
 * ByteWriter. An entry's length is known only once its value is written, so WriteEntry puts down a
 * provisional header and then patches or removes it.
 */
using System.Buffers.Binary;
using System.Collections;
using System.Text;

namespace Client;

public static partial class NetUtilcs
{
    /// <summary>
    /// Zero is kept free to announce a long length: 254 becomes the single byte 254, while 255
    /// becomes 0, 255, 0, 0, 0.
    /// </summary>
    const int MaxShortLength = 254;

    /// <summary>The field sequence of a record; no bytes for none.</summary>
    public static byte[] Serialize<T>(T? record) where T : ProtoMessage => record is null ? [] : ObjToBytes(record);

    /// <summary>The bytes of one value of any kind, without index, tag and length.</summary>
    public static byte[] ObjToBytes(object? value)
    {
        using var writer = new ByteWriter();
        WriteValue(writer, value);
        return writer.ToArray();
    }

    public static byte[] LengthToBytes(int length) =>
        length <= MaxShortLength ? [(byte)length] : [0, .. Int32ToBytes(length)];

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
        // The layout comes from the runtime type, since WriteValue passes a plain object. A
        // field's position there is its wire index, so reordering a record's properties changes
        // the format.
        var fields = RecordLayout.Of(record.GetType()).Fields;
        for (var index = 0; index < fields.Length; index++)
        {
            // A null field is left out, but the index still counts it, so later fields keep their
            // numbers.
            if (fields[index].GetValue(record) is { } value)
                WriteEntry(writer, index, value);
        }
    }

    /// <summary>Writes a field or a list item, unless its value yields no bytes.</summary>
    static bool WriteEntry(ByteWriter writer, int index, object? value)
    {
        var entryStart = writer.Length;
        writer.Append([(byte)index, (byte)GetNetTagByValue(value), 0]);
        var valueStart = writer.Length;
        WriteValue(writer, value);
        var length = writer.Length - valueStart;
        if (length == 0)
        {
            // Cutting back to the start removes the header too. An empty string or list thus
            // leaves no trace, whereas an int of 0 still takes four bytes.
            writer.Length = entryStart;
            return false;
        }

        // The header's last byte becomes a short length, or stays 0 to announce a long one.
        if (length <= MaxShortLength)
            writer[valueStart - 1] = (byte)length;
        else
            BinaryPrimitives.WriteInt32LittleEndian(writer.Insert(valueStart, sizeof(int)), length);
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
                BinaryPrimitives.WriteInt32LittleEndian(writer.Extend(sizeof(int)), number);
                break;
            case bool flag:
                writer.Append(BoolToBytes(flag));
                break;
            case string text:
                // Reserves the worst case and gives back the rest: "ab" reserves 9 bytes, uses 2
                // and returns 7.
                var room = writer.Extend(Encoding.UTF8.GetMaxByteCount(text.Length));
                writer.Length -= room.Length - Encoding.UTF8.GetBytes(text, room);
                break;
            case IList list:
                for (var position = 0; position < list.Count; position++)
                {
                    // A null or empty item is dropped and logged; the items after it keep their
                    // own positions as index.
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
