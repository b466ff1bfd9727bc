using System.Buffers;

namespace Client;

/// <summary>A growing run of bytes in a borrowed buffer.</summary>
sealed class ByteWriter : IDisposable
{
    byte[] buffer = ArrayPool<byte>.Shared.Rent(16 * 1024);

    /// <summary>Lowering it takes the last bytes back.</summary>
    public int Length { get; set; }

    public ref byte this[int position] => ref buffer[position];

    /// <summary>Adds room at the end, for the caller to fill.</summary>
    public Span<byte> Extend(int count)
    {
        if (Length + count > buffer.Length)
        {
            var larger = ArrayPool<byte>.Shared.Rent(2 * (Length + count));
            buffer.AsSpan(0, Length).CopyTo(larger);
            ArrayPool<byte>.Shared.Return(buffer);
            buffer = larger;
        }

        Length += count;
        return buffer.AsSpan(Length - count, count);
    }

    public void Append(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Extend(bytes.Length));

    /// <summary>Makes room in the middle, for the caller to fill.</summary>
    public Span<byte> Insert(int position, int count)
    {
        var moved = Length - position;
        Extend(count);
        buffer.AsSpan(position, moved).CopyTo(buffer.AsSpan(position + count));
        return buffer.AsSpan(position, count);
    }

    public byte[] ToArray()
    {
        var bytes = GC.AllocateUninitializedArray<byte>(Length);
        buffer.AsSpan(0, Length).CopyTo(bytes);
        return bytes;
    }

    public void Dispose() => ArrayPool<byte>.Shared.Return(buffer);
}
