using System.Runtime.InteropServices;
using Encore.Engine.Drawing;
using SkiaSharp;

namespace Encore.Content.Packing;

/// <summary>Makes a picture's smaller copies, which spare the client from decoding more pixels than it shows.</summary>
internal static class Halvings
{
    private const int SmallestSide = 32;

    public static byte[] AddTo(byte[] picture)
    {
        using var encoded = SKImage.FromEncodedData(picture) ?? throw new InvalidDataException("The data is not a picture.");
        using var full = encoded.ToRasterImage(ensurePixelData: true);
        // A PNG without a clear pixel is stored as one without transparency, with the same pixels: the client knows
        // then that it hides what lies beneath, and a picture that covers the stage spares drawing the screens below.
        var isOpaquePng = full.AlphaType != SKAlphaType.Opaque && IsPng(picture) && IsOpaqueThroughout(full);
        var first = isOpaquePng ? Pictures.DrawOpaquePng(full.Width, full.Height, canvas => canvas.DrawImage(full, 0, 0, SKSamplingOptions.Default)) : picture;
        return PictureFile.Write([first, .. Of(full, isOpaquePng)]);
    }

    private static IEnumerable<byte[]> Of(SKImage full, bool isOpaquePng)
    {
        Func<int, int, Action<SKCanvas>, byte[]> draw =
            isOpaquePng ? Pictures.DrawOpaquePng
            : full.AlphaType == SKAlphaType.Opaque ? Pictures.DrawOpaque
            : Pictures.Draw;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        for (var size = full.Info.Size; Math.Max(size.Width, size.Height) > SmallestSide; )
        {
            size = PictureFile.Halved(size);
            yield return draw(size.Width, size.Height, canvas => canvas.DrawImage(full, SKRect.Create(size), sampling));
        }
    }

    private static bool IsPng(byte[] picture) => picture.AsSpan().StartsWith((ReadOnlySpan<byte>)[0x89, (byte)'P', (byte)'N', (byte)'G']);

    private static bool IsOpaqueThroughout(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4)
            return false;
        for (var row = 0; row < pixels.Height; row++)
            foreach (var pixel in MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()[(row * pixels.RowBytes)..][..(pixels.Width * 4)]))
                if (pixel >> 24 != 0xFF)
                    return false;
        return true;
    }
}
