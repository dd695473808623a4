using System.IO.Compression;

namespace Encore.Engine.Assets;

/// <summary>One asset as it is stored. The extension of its path says what it is.</summary>
public readonly record struct BundleEntry(string Path, byte[] Bytes);

/// <summary>The stored form of bundles and atlases: a zip archive with one entry per asset.</summary>
public static class BundleFile
{
    public const string Picture = ".picture";
    public const string Audio = ".audio";
    public const string Text = ".text";
    public const string Template = ".prefab";
    public const string Atlas = ".spriteatlas";
    public const string Manifest = "assetbundlemanifest";

    private const int MostEntryBytes = 256 << 20;

    // The same assets must always give the same bytes, because downloads are compared by checksum.
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Write(IEnumerable<BundleEntry> entries)
    {
        var file = new MemoryStream();
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in entries)
            {
                var isDense = Path.GetExtension(path) is Picture or Audio or Atlas;
                var entry = archive.CreateEntry(
                    path,
                    isDense ? CompressionLevel.NoCompression : CompressionLevel.Optimal
                );
                entry.LastWriteTime = FixedDate;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return file.ToArray();
    }

    /// <summary>The entries in their stored order, or null when the bytes are not a whole bundle.</summary>
    public static BundleEntry[]? Read(byte[] file) => Read(new MemoryStream(file));

    /// <inheritdoc cref="Read(byte[])"/>
    public static BundleEntry[]? Read(Stream file)
    {
        try
        {
            using var archive = new ZipArchive(file);
            return [.. archive.Entries.Select(Extract)];
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            return null;
        }
    }

    private static BundleEntry Extract(ZipArchiveEntry entry)
    {
        if ((ulong)entry.Length > MostEntryBytes)
            throw new InvalidDataException($"{entry.FullName} has an impossible length.");
        using var stream = entry.Open();
        var bytes = GC.AllocateUninitializedArray<byte>((int)entry.Length);
        stream.ReadExactly(bytes);
        if (System.IO.Hashing.Crc32.HashToUInt32(bytes) != entry.Crc32)
            throw new InvalidDataException($"{entry.FullName} is damaged.");
        return new BundleEntry(entry.FullName, bytes);
    }
}
