using SkiaSharp;
using Svg.Skia;

namespace Encore.Content;

/// <summary>Turns drawings into picture files.</summary>
public static class Pictures
{
    public static byte[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    /// <summary>
    /// For a picture without transparency whose pixels are to stay exactly as drawn: a PNG that says that it has none.
    /// </summary>
    public static byte[] DrawOpaquePng(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        using var png = opaque.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    /// <summary>For a picture without transparency, which is several times smaller and quicker as a JPEG.</summary>
    public static byte[] DrawOpaque(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var jpeg = pixels.Encode(new SKJpegEncoderOptions(90))!;
        return jpeg.ToArray();
    }

    /// <summary>Draws an SVG document at the size that it declares.</summary>
    public static byte[] FromSvg(string document)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document) ?? throw new InvalidDataException("The SVG draws nothing.");
        return Draw((int)picture.CullRect.Width, (int)picture.CullRect.Height, canvas => canvas.DrawPicture(picture));
    }
}
