/*
 * Checks what Halvings.AddTo stores for a PNG with and without transparency. Both tests draw the
 * same gradient and differ in one corner pixel; Levels then splits the stored file, Info reads a
 * level's header, and Pixels decodes one.
 */
using Encore.Content;
using Encore.Content.Packing;
using SkiaSharp;

namespace Encore.Tests.Content;

public sealed class HalvingsTests
{
    [Fact]
    public void A_png_without_a_clear_pixel_is_stored_without_transparency_and_with_the_same_pixels()
    {
        var picture = Pictures.Draw(90, 60, canvas => Paint(canvas, SKColors.Orange));

        var stored = Halvings.AddTo(picture);
        var levels = Levels(stored);

        Assert.All(levels, level => Assert.Equal(SKAlphaType.Opaque, Info(level).AlphaType));
        // Decoded pixels are compared because dropping transparency changes the file's bytes.
        Assert.Equal(Pixels(picture), Pixels(stored));
        // The client decodes each halving as it does the largest.
        Assert.All(Enumerable.Range(1, levels.Count - 1), level => Pixels(stored, level));
    }

    [Fact]
    public void A_png_with_a_clear_pixel_is_stored_as_it_is()
    {
        // Alpha 254 in a single pixel is the smallest step away from opaque, so a check that
        // sampled or rounded would miss it.
        var picture = Pictures.Draw(90, 60, canvas => Paint(canvas, SKColors.Orange.WithAlpha(254)));

        var levels = Levels(Halvings.AddTo(picture));

        Assert.Equal(picture, levels[0]);
        Assert.All(levels, level => Assert.NotEqual(SKAlphaType.Opaque, Info(level).AlphaType));
    }

    private static void Paint(SKCanvas canvas, SKColor corner)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(90, 60), [SKColors.Navy, SKColors.Pink], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, 90, 60, paint);
        // The shader has to go, or it would paint the corner in place of the colour. Src replaces
        // the pixel with its alpha; the default blending would lay alpha 254 over an opaque pixel
        // and leave it opaque.
        paint.Shader = null;
        (paint.Color, paint.BlendMode) = (corner, SKBlendMode.Src);
        canvas.DrawRect(0, 0, 1, 1, paint);
    }

    private static List<byte[]> Levels(byte[] file) =>
        [.. PictureFile.Read(file).Select(level => level.ToArray())];

    private static SKImageInfo Info(byte[] level)
    {
        using var codec = SKCodec.Create(new MemoryStream(level));
        return codec.Info;
    }

    // As the client decodes them, each level with the alpha of the largest.
    private static byte[] Pixels(byte[] file, int level = 0)
    {
        // A plain PNG counts as its own single level, so the drawn picture and the stored file can
        // go through the same decoding.
        var levels = PictureFile.HasHalves(file) ? Levels(file) : [file];
        var alpha = Info(levels[0]).IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var codec = SKCodec.Create(new MemoryStream(levels[level]));
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
        // The check sits inside the helper, so calling Pixels and ignoring its result still proves
        // that a level decodes.
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(bitmap.Info, bitmap.GetPixels()));
        return bitmap.Bytes;
    }
}
