/*
 * Reads the rate, channels and length once in the constructor and closes that reader; each Decode
 * opens a fresh one over the same bytes, so the array must stay unchanged.
 */
using NVorbis;

namespace Encore.Engine.Audio;

/// <summary>An Ogg Vorbis file.</summary>
internal sealed class OggFile : ISoundFile
{
    private const int FramesPerRead = 4096;

    private readonly byte[] _file;

    public OggFile(byte[] file)
    {
        _file = file;
        using var reader = Open();
        (SampleRate, Channels, FrameCount) = (reader.SampleRate, reader.Channels, (int)reader.TotalSamples);
    }

    public int SampleRate { get; }

    public int Channels { get; }

    public int FrameCount { get; }

    public short[] Decode()
    {
        using var reader = Open();
        var samples = new short[FrameCount * Channels];
        var levels = new float[FramesPerRead * Channels];
        var filled = 0;
        // Asking for no more than the room left keeps a stream that outruns its stated length from
        // overflowing the array; one that ends early leaves silence.
        while (reader.ReadSamples(levels, 0, Math.Min(levels.Length, samples.Length - filled)) is > 0 and var count)
        {
            foreach (var level in levels.AsSpan(0, count))
                samples[filled++] = Pcm.FromFloat(level);
        }
        return samples;
    }

    private VorbisReader Open()
    {
        try
        {
            return new VorbisReader(new MemoryStream(_file), closeOnDispose: true);
        }
        catch (ArgumentException error)
        {
            // StoredAsset reports InvalidDataException as a damaged asset; another type would
            // escape its catch.
            throw new InvalidDataException("The Ogg sound is damaged.", error);
        }
    }
}
