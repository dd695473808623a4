using SkiaSharp;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Encore.Engine.Drawing;

/// <summary>
/// The stored form of a picture that brings smaller copies of itself: a mark, then the picture and each of its
/// halvings, every one preceded by its length. A plain PNG, JPEG or WebP is a picture without copies.
/// </summary>
public static class PictureFile
{
    private static ReadOnlySpan<byte> Mark => "HALVES"u8;

    public static SKSizeI Halved(SKSizeI size) => new((size.Width + 1) / 2, (size.Height + 1) / 2);

    public static byte[] Write(IEnumerable<byte[]> levels)
    {
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Mark);
        foreach (var level in levels)
        {
            writer.Write(level.Length);
            writer.Write(level);
        }
        return file.ToArray();
    }

    /// <summary>Whether the file is of this form, rather than a plain picture.</summary>
    public static bool HasHalves(ReadOnlySpan<byte> file) => file.StartsWith(Mark);

    /// <exception cref="InvalidDataException">The file is cut short.</exception>
    internal static List<ArraySegment<byte>> Read(ArraySegment<byte> file)
    {
        if (!file.AsSpan().StartsWith(Mark))
            return [file];
        var levels = new List<ArraySegment<byte>>();
        var rest = file[Mark.Length..];
        do
        {
            if (!TryReadInt32LittleEndian(rest, out var length) || (uint)length > rest.Count - sizeof(int))
                throw new InvalidDataException("The picture is cut short.");
            levels.Add(rest.Slice(sizeof(int), length));
            rest = rest[(sizeof(int) + length)..];
        } while (rest.Count > 0);
        return levels;
    }
}
