/*
 * Checks the copying of pixels between two raw buffers and the mapping of a damaged part of the
 * picture to rows of a back buffer. The copy tests pin managed arrays through Pinned, hand their
 * addresses to PixelCopy.Copy, then compare both the rectangle that it returns and the bytes that
 * it wrote. The partial copy is arithmetic on rectangles alone and needs no memory.
 */
using System.Runtime.InteropServices;
using Encore.Desktop.Window;
using SDL;
using SkiaSharp;

namespace Encore.Tests.Desktop;

public sealed class PixelCopyTests
{
    /// <summary>
    /// Fills the whole target before the copy, so a byte that still holds it counts as untouched.
    /// </summary>
    private const byte Guard = 0xA5;
    /// <summary>
    /// Room behind the target: a copy that runs past the end by up to this much lands in the array,
    /// where the test sees it, and not in foreign memory.
    /// </summary>
    private const int GuardBytes = 4096;

    // Window surfaces of odd widths, a rectangle off the left edge that reaches the bottom, and a target whose rows
    // are padded or of three bytes a pixel.
    [Theory]
    [InlineData(518, 921, 2072, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, 110, 763, 298, 158)]
    [InlineData(388, 691, 1552, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, 387, 0, 1, 691)]
    [InlineData(13, 7, 64, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, 5, 3, 40, 40)]
    [InlineData(13, 7, 56, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, 3, 2, 10, 5)]
    [InlineData(13, 7, 39, SDL_PixelFormat.SDL_PIXELFORMAT_RGB24, 1, 1, 12, 6)]
    public void A_rectangle_is_copied_row_by_row_and_nothing_past_the_target_is_written(
        int width,
        int height,
        int pitch,
        SDL_PixelFormat format,
        int left,
        int top,
        int areaWidth,
        int areaHeight
    )
    {
        var source = new byte[width * 4 * height];
        new Random(7).NextBytes(source);
        // Built without an address first, because the target array takes its length from this
        // buffer and can be pinned only once it exists.
        var to = new PixelCopy.Buffer(0, width, height, pitch, format);
        var target = new byte[to.Length + GuardBytes];
        Array.Fill(target, Guard);

        using var from = new Pinned(source);
        using var into = new Pinned(target);
        var copied = PixelCopy.Copy(
            new PixelCopy.Buffer(from.Address, width, height, width * 4, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888),
            to with
            {
                Pixels = into.Address,
            },
            SKRectI.Create(left, top, areaWidth, areaHeight)
        );

        // What comes back is the asked rectangle cut to the surface: 40 × 40 at (5, 3) on 13 × 7
        // leaves 8 × 4.
        Assert.Equal(
            SKRectI.Intersect(SKRectI.Create(left, top, areaWidth, areaHeight), SKRectI.Create(width, height)),
            copied
        );
        Assert.All(target[(int)to.Length..], value => Assert.Equal(Guard, value));
        var bytes = to.BytesPerPixel;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // Rows start a pitch apart, not a width apart: at 13 pixels of four bytes and a pitch
            // of 56, four bytes of padding end each row.
            var at = y * pitch + x * bytes;
            if (!copied.Contains(x, y))
                Assert.True(target.AsSpan(at, bytes).IndexOfAnyExcept(Guard) < 0, $"({x}, {y}) lies outside the copy");
            else if (format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)
                Assert.Equal(source.AsSpan((y * width + x) * 4, 4), target.AsSpan(at, 4));
            else
                // Red is the source's third byte (blue, green, red, unused) and these targets' first.
                Assert.Equal(source[(y * width + x) * 4 + 2], target[at]);
        }
    }

    [Fact]
    public void A_buffer_whose_rows_overrun_their_pitch_or_with_no_pixels_gets_nothing()
    {
        using var pixels = new Pinned(new byte[64]);
        var sound = new PixelCopy.Buffer(pixels.Address, 4, 4, 16, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // Four pixels of four bytes need 16 bytes a row, so a pitch of 12 would let each row run
        // into the next.
        Assert.Equal(SKRectI.Empty, PixelCopy.Copy(sound, sound with { Pitch = 12 }, SKRectI.Create(4, 4)));
        Assert.Equal(SKRectI.Empty, PixelCopy.Copy(sound with { Pixels = 0 }, sound, SKRectI.Create(4, 4)));
        // This rectangle ends at (-4, -4), before the first pixel, so its cut with the buffer is
        // empty.
        Assert.Equal(SKRectI.Empty, PixelCopy.Copy(sound, sound, SKRectI.Create(-8, -8, 4, 4)));
    }

    // Rounded damage rectangles off the picture, and a back buffer that a resize has left larger or smaller than it.
    [Theory]
    [InlineData(-3, -2, 20, 10, 100, 80, 100, 80, 0, 72, 17, 8)]
    [InlineData(90, 70, 20, 20, 100, 80, 100, 80, 90, 0, 10, 10)]
    [InlineData(10, 10, 30, 30, 100, 80, 60, 50, 10, 40, 30, 10)]
    [InlineData(10, 60, 30, 20, 100, 80, 100, 120, 10, 0, 30, 20)]
    [InlineData(200, 10, 30, 30, 100, 80, 100, 80, 0, 0, 0, 0)]
    [InlineData(10, 10, 30, 30, 100, 80, 5, 5, 0, 0, 0, 0)]
    public void A_partial_copy_asks_only_for_rows_that_lie_in_the_back_buffer(
        int left,
        int top,
        int width,
        int height,
        int pictureWidth,
        int pictureHeight,
        int bufferWidth,
        int bufferHeight,
        int x,
        int fromBottom,
        int copiedWidth,
        int copiedHeight
    )
    {
        // Rows are counted from the bottom, where picture and buffer are aligned. In the third
        // case the rectangle ends at row 40 of 80, so it begins 40 rows up; a buffer of 50 rows
        // has only 10 left above that, and the height falls from 30 to 10.
        var part = PartialCopy.InBuffer(
            SKRectI.Create(left, top, width, height),
            new SKSizeI(pictureWidth, pictureHeight),
            new SKSizeI(bufferWidth, bufferHeight)
        );

        Assert.Equal(copiedWidth == 0 ? SKRectI.Empty : SKRectI.Create(x, fromBottom, copiedWidth, copiedHeight), part);
    }

    /// <summary>
    /// Keeps the array from being moved by the garbage collector, so its address holds until
    /// Dispose. Dispose it once, after the last use of the address: a second Free throws.
    /// </summary>
    private sealed class Pinned(byte[] bytes) : IDisposable
    {
        private GCHandle _handle = GCHandle.Alloc(bytes, GCHandleType.Pinned);

        public nint Address => _handle.AddrOfPinnedObject();

        public void Dispose() => _handle.Free();
    }
}
