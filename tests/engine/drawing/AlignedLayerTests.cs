using SkiaSharp;

namespace Encore.Tests.Engine.Drawing;

/// <summary>Curved panels drawn whole on the processor's layer and copied where they lie.</summary>
public sealed class AlignedLayerTests : EngineTest
{
    [Fact]
    public void A_panel_painted_into_a_texture_keeps_its_pixels_when_the_layer_draws_another_before_it_is_shown()
    {
        var texture = new RenderTexture(40, 40) { Density = 1 };
        texture.Paint(canvas => Panel(canvas, SKColors.Red));
        // The texture becomes pixels only when it is shown, after the layer has drawn the next panel.
        using var screen = SKSurface.Create(new SKImageInfo(40, 40));
        Panel(screen.Canvas, SKColors.Blue);

        using var pixels = texture.Image.PeekPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(20, 20));
        using var shown = screen.PeekPixels();
        Assert.Equal(SKColors.Blue, shown.GetPixelColor(20, 20));
    }

    private static void Panel(SKCanvas canvas, SKColor color)
    {
        var bounds = SKRect.Create(40, 40);
        var layer = AlignedLayer.Begin(canvas, bounds)!;
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        layer.DrawRoundRect(bounds, 8, 8, paint);
        AlignedLayer.End(canvas, SKBlendMode.SrcOver);
    }
}
