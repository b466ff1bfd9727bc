using System.Buffers.Binary;

namespace Client;

/// <summary>Walks the fields of a record or the items of a list, which are laid out alike.</summary>
ref struct EntryReader(ReadOnlySpan<byte> sequence)
{
    const int ShortHeader = 3;
    const int EscapedHeader = 7;

    readonly ReadOnlySpan<byte> sequence = sequence;
    int position;

    public int Index { get; private set; }

    public NetUtilcs.NetTag Tag { get; private set; }

    public int ValueStart { get; private set; }

    public readonly ReadOnlySpan<byte> Value => sequence[ValueStart..position];

    /// <summary>Moves to the next entry. Up to three stray bytes at the end are ignored.</summary>
    /// <exception cref="InvalidDataException">The entry does not lie inside the sequence.</exception>
    public bool Next()
    {
        var rest = sequence[position..];
        if (rest.Length <= ShortHeader)
            return false;

        var header = rest[2] == 0 ? EscapedHeader : ShortHeader;
        if (rest.Length < header)
            throw new InvalidDataException("The sequence ends inside a length.");
        var length = header == ShortHeader ? rest[2] : BinaryPrimitives.ReadInt32LittleEndian(rest[ShortHeader..]);
        if (length < 0 || length > rest.Length - header)
            throw new InvalidDataException($"A value of {length} bytes does not fit the sequence.");

        (Index, Tag, ValueStart) = (rest[0], (NetUtilcs.NetTag)rest[1], position + header);
        position = ValueStart + length;
        return true;
    }
}
