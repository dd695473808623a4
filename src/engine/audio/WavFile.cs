/*
 * Checks the format of a sound up front and keeps only a view of its sample bytes, which Decode
 * turns into 16-bit samples on each call. The constructor finds the format chunk first, because
 * the frame count and the decoding depend on its sample size and channels. A file without a data
 * chunk is accepted and has no frames.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Encore.Engine.Audio;

/// <summary>A RIFF WAVE file of 8 to 32-bit whole or 32-bit floating samples.</summary>
internal sealed class WavFile : ISoundFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int WholeEncoding = 1;
    private const int FloatEncoding = 3;

    private readonly ReadOnlyMemory<byte> _data;
    private readonly int _encoding;
    private readonly int _sampleSize;

    public WavFile(byte[] file)
    {
        var format = FindChunk(file, "fmt "u8).Span;
        if (!file.AsSpan().StartsWith("RIFF"u8) || format.Length < 16)
            throw new InvalidDataException("Neither a WAV nor an Ogg sound.");
        _encoding = ReadUInt16LittleEndian(format);
        Channels = ReadUInt16LittleEndian(format[2..]);
        SampleRate = ReadInt32LittleEndian(format[4..]);
        _sampleSize = ReadUInt16LittleEndian(format[14..]) / 8;
        var known = (_encoding, _sampleSize) is (WholeEncoding, >= 1 and <= 4) or (FloatEncoding, 4);
        if (!known || Channels == 0 || SampleRate <= 0)
            throw new InvalidDataException("The WAV sound has an unsupported format.");
        _data = FindChunk(file, "data"u8);
    }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>
    /// Rounds down, so a partial last frame is dropped: 10 bytes of 16-bit stereo, at 4 bytes a
    /// frame, make 2 frames.
    /// </summary>
    public int FrameCount => _data.Length / (_sampleSize * Channels);

    public short[] Decode()
    {
        var data = _data.Span;
        // Two-byte samples are always whole numbers here, as the constructor takes floats only at
        // 4 bytes, so they can be copied as they are.
        if (_sampleSize == sizeof(short) && BitConverter.IsLittleEndian)
            return MemoryMarshal.Cast<byte, short>(data)[..(FrameCount * Channels)].ToArray();
        var samples = new short[FrameCount * Channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = ReadSample(data.Slice(i * _sampleSize, _sampleSize));
        return samples;
    }

    /// <summary>
    /// An 8-bit 128 becomes 0 and 255 becomes 32512.
    /// </summary>
    private short ReadSample(ReadOnlySpan<byte> bytes)
    {
        if (_encoding == FloatEncoding)
            return Pcm.FromFloat(ReadSingleLittleEndian(bytes));
        // Only 8-bit samples are unsigned; of wider ones the top two bytes are kept.
        return bytes.Length == 1 ? (short)((bytes[0] - 128) << 8) : ReadInt16LittleEndian(bytes[^2..]);
    }

    private static ReadOnlyMemory<byte> FindChunk(byte[] file, ReadOnlySpan<byte> id)
    {
        for (var at = FileHeaderSize; at + ChunkHeaderSize <= file.Length; )
        {
            var body = at + ChunkHeaderSize;
            // A stated size that runs past the end is cut to the bytes that remain, so the slice
            // below stays in range.
            var size = (int)Math.Min(ReadUInt32LittleEndian(file.AsSpan(at + id.Length)), file.Length - body);
            if (file.AsSpan(at).StartsWith(id))
                return file.AsMemory(body, size);
            // Chunks start at even offsets: a 5-byte body at 20 puts the next header at 26.
            at = body + size + size % 2;
        }
        return default;
    }
}
