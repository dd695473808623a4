using System.Buffers;
using System.Buffers.Binary;

namespace Encore.Proto;

/// <summary>A digest that mixes its input in blocks of 64 bytes and ends it with a one bit, zeros and the length.</summary>
/// <remarks>
/// The digests here are computed in managed code rather than by the runtime's cryptography, which loads the system's
/// cryptography library, some five megabytes, for the few digests that a start takes.
/// </remarks>
public abstract class BlockDigest
{
    protected const int BlockSize = 64;

    private readonly byte[] _block = new byte[BlockSize];
    private int _filled;
    private long _length;

    private protected BlockDigest() { }

    /// <summary>Whether the length at the end, and the words of a block, are big-endian.</summary>
    private protected abstract bool BigEndian { get; }

    private protected abstract int DigestSize { get; }

    public void Append(ReadOnlySpan<byte> data)
    {
        _length += data.Length;
        if (_filled > 0)
        {
            var taken = Math.Min(BlockSize - _filled, data.Length);
            data[..taken].CopyTo(_block.AsSpan(_filled));
            _filled += taken;
            data = data[taken..];
            if (_filled < BlockSize)
                return;
            Mix(_block);
            _filled = 0;
        }
        for (; data.Length >= BlockSize; data = data[BlockSize..])
            Mix(data);
        data.CopyTo(_block);
        _filled = data.Length;
    }

    /// <summary>Appends what is left in the stream, which stays open.</summary>
    public void Append(Stream stream)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(1 << 16);
        try
        {
            int read;
            while ((read = stream.Read(buffer)) > 0)
                Append(buffer.AsSpan(0, read));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    // A one bit, zeros up to eight bytes short of a block, and the length in bits.
    public byte[] Finish()
    {
        var bits = unchecked((ulong)_length * 8);
        Span<byte> tail = stackalloc byte[BlockSize * 2];
        tail.Clear();
        tail[0] = 0x80;
        var padding = (_filled < BlockSize - 8 ? BlockSize : 2 * BlockSize) - _filled - 8;
        if (BigEndian)
            BinaryPrimitives.WriteUInt64BigEndian(tail[padding..], bits);
        else
            BinaryPrimitives.WriteUInt64LittleEndian(tail[padding..], bits);
        Append(tail[..(padding + 8)]);
        var digest = new byte[DigestSize];
        WriteState(digest);
        return digest;
    }

    private protected abstract void Mix(ReadOnlySpan<byte> block);

    private protected abstract void WriteState(Span<byte> digest);

    private protected void ReadWords(ReadOnlySpan<byte> block, Span<uint> words)
    {
        for (var i = 0; i < 16; i++)
            words[i] = BigEndian
                ? BinaryPrimitives.ReadUInt32BigEndian(block[(i * 4)..])
                : BinaryPrimitives.ReadUInt32LittleEndian(block[(i * 4)..]);
    }

    private protected void WriteWords(ReadOnlySpan<uint> state, Span<byte> digest)
    {
        for (var i = 0; i < state.Length; i++)
            if (BigEndian)
                BinaryPrimitives.WriteUInt32BigEndian(digest[(i * 4)..], state[i]);
            else
                BinaryPrimitives.WriteUInt32LittleEndian(digest[(i * 4)..], state[i]);
    }
}
