using Encore.Engine.Drawing;
using SkiaSharp;

namespace Encore.Content.Packing;

/// <summary>Makes a picture's smaller copies, which spare the client from decoding more pixels than it shows.</summary>
internal static class Halvings
{
    private const int SmallestSide = 32;

    public static byte[] AddTo(byte[] picture) => PictureFile.Write([picture, .. Of(picture)]);

    private static IEnumerable<byte[]> Of(byte[] picture)
    {
        using var encoded = SKImage.FromEncodedData(picture) ?? throw new InvalidDataException("The data is not a picture.");
        using var full = encoded.ToRasterImage(ensurePixelData: true);
        Func<int, int, Action<SKCanvas>, byte[]> draw = full.AlphaType == SKAlphaType.Opaque ? Pictures.DrawOpaque : Pictures.Draw;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        for (var size = full.Info.Size; Math.Max(size.Width, size.Height) > SmallestSide; )
        {
            size = PictureFile.Halved(size);
            yield return draw(size.Width, size.Height, canvas => canvas.DrawImage(full, SKRect.Create(size), sampling));
        }
    }
}
