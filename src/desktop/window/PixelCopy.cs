using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Encore.Desktop.Window;

/// <summary>
/// Copies a rectangle of pixels from one buffer to another, row by row and within both buffers' bounds. SDL's own
/// conversion, given two buffers of the same format and pitch, copies the rectangle's rows as one block of whole
/// pitches: past its last row's end, and so past the end of a window surface whose rectangle touches the bottom, as
/// soon as the buffer's last page has less to spare than the rectangle's left edge.
/// </summary>
internal static unsafe class PixelCopy
{
    /// <summary>A buffer of pixels: where it starts, its size in pixels, its bytes a row and its format.</summary>
    public readonly record struct Buffer(nint Pixels, int Width, int Height, int Pitch, SDL_PixelFormat Format)
    {
        public int BytesPerPixel => SDL_BYTESPERPIXEL(Format);

        /// <summary>The bytes of a buffer whose rows are <see cref="Pitch"/> apart and end within it.</summary>
        public long Length => Height <= 0 ? 0 : (long)(Height - 1) * Pitch + (long)Width * BytesPerPixel;

        /// <summary>Whether its rows fit its pitch and it has pixels to copy.</summary>
        public bool IsSound =>
            Pixels != 0 && Width > 0 && Height > 0 && BytesPerPixel > 0 && Pitch >= Width * BytesPerPixel;
    }

    /// <summary>
    /// Copies <paramref name="area"/> of <paramref name="from"/> to the same place of <paramref name="to"/>, as far as
    /// it lies within both, converting the format where the two differ; and tells what it copied.
    /// </summary>
    public static SKRectI Copy(Buffer from, Buffer to, SKRectI area)
    {
        if (!from.IsSound || !to.IsSound)
            return SKRectI.Empty;
        var part = SKRectI.Intersect(
            area,
            new SKRectI(0, 0, Math.Min(from.Width, to.Width), Math.Min(from.Height, to.Height))
        );
        if (part.IsEmpty)
            return SKRectI.Empty;
        var source = new ReadOnlySpan<byte>((void*)from.Pixels, checked((int)from.Length));
        var target = new Span<byte>((void*)to.Pixels, checked((int)to.Length));
        var (sourceRow, targetRow) = (part.Width * from.BytesPerPixel, part.Width * to.BytesPerPixel);
        for (var y = part.Top; y < part.Bottom; y++)
        {
            // Slicing checks both rows against their buffers' ends.
            var read = source.Slice(y * from.Pitch + part.Left * from.BytesPerPixel, sourceRow);
            var write = target.Slice(y * to.Pitch + part.Left * to.BytesPerPixel, targetRow);
            if (from.Format == to.Format)
                read.CopyTo(write);
            else
                Convert(read, from.Format, write, to.Format, part.Width);
        }
        return part;
    }

    // One row at a time, each buffer's pitch that row's own length, so that no block SDL copies reaches past it.
    private static void Convert(
        ReadOnlySpan<byte> read,
        SDL_PixelFormat from,
        Span<byte> write,
        SDL_PixelFormat to,
        int width
    )
    {
        fixed (byte* source = read)
        fixed (byte* target = write)
            SDL_ConvertPixels(width, 1, from, (nint)source, read.Length, to, (nint)target, write.Length);
    }
}
