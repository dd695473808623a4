/*
 * Builds a 44-byte PCM header and then the samples in memory, relying on BinaryWriter for the
 * little-endian order that the format needs.
 */
namespace Encore.Content;

/// <summary>Writes samples as a 16-bit WAV file.</summary>
public static class Wave
{
    /// <param name="samples">From -1 to 1, interleaved when there are several channels.</param>
    public static byte[] Encode(float[] samples, int rate, int channels = 1)
    {
        const int bytesPerSample = 2;
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 more of header, then the data. 100 samples give
        // 236 here, 200 in the data field and 244 bytes in all.
        writer.Write(36 + samples.Length * bytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(rate);
        writer.Write(rate * channels * bytesPerSample);
        writer.Write((short)(channels * bytesPerSample));
        writer.Write((short)(bytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * bytesPerSample);
        // Clamping first keeps a sample beyond 1 from overflowing the cast; -1 becomes -32767.
        foreach (var sample in samples)
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return stream.ToArray();
    }
}
