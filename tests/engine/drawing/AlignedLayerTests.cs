using SkiaSharp;

namespace Encore.Tests.Engine.Drawing;

/// <summary>Curved panels drawn whole on the processor's layer and copied where they lie, and what a frame draws on layers.</summary>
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

    [Fact]
    public void A_zooming_window_drawn_with_the_frame_shows_in_the_frame_that_takes_its_picture()
    {
        var window = Add<Group>(width: 400, height: 400);
        Add<Image>(window.SceneObject, width: 400, height: 400).Color = Color.FromBytes(255, 0, 0);
        window.SceneObject.AddComponent<Freeze>().Hold(0.2f);
        Frames();

        using var frame = DrawFrame();

        Assert.Equal(new SKColor(255, 0, 0), frame.GetPixel(frame.Width / 2, frame.Height / 2));
    }

    [Fact]
    public void A_large_straight_gradient_filled_in_rows_by_several_threads_comes_out_as_one_filled_whole()
    {
        // A shade over most of the screen, its edges within pixels, as a call's is while it zooms in.
        var shade = Add<Shape>(x: 0.3f, y: -0.7f, width: Screen.Width - 21.3f, height: Screen.Height - 15.4f);
        (shade.Fill, shade.FillTo) = (Color.FromBytes(44, 34, 102, 192), Color.FromBytes(138, 63, 134, 160));
        Frames();
        using var rows = DrawFrame();

        // Changed and changed back, the panel is drawn anew, whole, on a layer of this thread.
        var fill = shade.Fill;
        (shade.Fill, shade.Fill) = (Color.White, fill);
        using var whole = new SKBitmap(rows.Width, rows.Height);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Scale(Scale);
            Renderer.DrawWhole(canvas);
        }

        Assert.Equal(whole.Bytes, rows.Bytes);
    }

    private const float Scale = 0.5f;

    // As a window that draws in memory draws a frame: recorded first, and played once the layers are drawn.
    private static SKBitmap DrawFrame()
    {
        var frame = new SKBitmap((int)(Screen.Width * Scale), (int)(Screen.Height * Scale));
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(SKRect.Create(frame.Width, frame.Height));
        recording.Scale(Scale);
        Renderer.Records = true;
        try
        {
            Renderer.RedrawWhole();
            Renderer.DrawChanges(recording);
        }
        finally
        {
            Renderer.Records = false;
        }
        using var picture = recorder.EndRecording();
        using var canvas = new SKCanvas(frame);
        canvas.DrawPicture(picture);
        return frame;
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
