using SkiaSharp;

namespace Encore.Tests.Engine.Drawing;

/// <summary>A panel drawn on the processor is kept as a picture while it holds still, hidden for a while too.</summary>
public sealed class KeptPanelTests : EngineTest
{
    private static readonly SKRect Bounds = SKRect.Create(40, 40);
    private static readonly KeptPanel.Look Still = new(1, 1, SKBlendMode.SrcOver, Bounds);

    [Fact]
    public void A_panel_is_drawn_once_while_it_holds_still_also_when_shown_again_until_its_hidden_picture_is_freed()
    {
        using var panel = new KeptPanel();
        using var screen = SKSurface.Create(new SKImageInfo(40, 40));
        var drawn = 0;
        void Show(KeptPanel.Look look, SKColor color)
        {
            screen.Canvas.Clear();
            panel.Draw(screen.Canvas, Bounds, look, color, (canvas, fill) =>
            {
                drawn++;
                using var paint = new SKPaint { Color = fill };
                canvas.DrawRect(Bounds, paint);
            });
        }
        SKColor Shown()
        {
            using var pixels = screen.PeekPixels();
            return pixels.GetPixelColor(20, 20);
        }

        Show(Still, SKColors.Red);
        Show(Still, SKColors.Blue);
        Assert.Equal((1, SKColors.Red), (drawn, Shown()));

        // Hidden a moment, as a screen under a window: shown again as it was, its picture is copied.
        panel.Hide();
        KeptPanel.ReleaseHidden(TimeSpan.FromSeconds(10));
        Show(Still, SKColors.Blue);
        Assert.Equal((1, SKColors.Red), (drawn, Shown()));

        // Hidden long enough for its picture to be freed, it is drawn again.
        panel.Hide();
        KeptPanel.ReleaseHidden(TimeSpan.Zero);
        Show(Still, SKColors.Blue);
        Assert.Equal((2, SKColors.Blue), (drawn, Shown()));

        // A panel that changes is drawn each time, and kept again once it holds still.
        Show(Still with { Opacity = 0.5f }, SKColors.Green);
        Show(Still, SKColors.Green);
        Show(Still, SKColors.Green);
        Show(Still, SKColors.Red);
        Assert.Equal((5, SKColors.Green), (drawn, Shown()));
    }

    [Fact]
    public void Panels_of_the_same_settings_share_one_picture_which_lasts_while_any_of_them_shows_it()
    {
        using var screen = SKSurface.Create(new SKImageInfo(40, 40));
        var drawn = 0;
        void Show(KeptPanel panel, int stamp, string settings, SKColor color)
        {
            screen.Canvas.Clear();
            panel.Draw(
                screen.Canvas,
                Bounds,
                Still with
                {
                    Stamp = stamp,
                },
                color,
                (canvas, fill) =>
                {
                    drawn++;
                    using var paint = new SKPaint { Color = fill };
                    canvas.DrawRect(Bounds, paint);
                },
                settings
            );
        }
        SKColor Shown()
        {
            using var pixels = screen.PeekPixels();
            return pixels.GetPixelColor(20, 20);
        }
        var (first, second, other) = (new KeptPanel(), new KeptPanel(), new KeptPanel());

        Show(first, 1, "red", SKColors.Red);
        Show(second, 2, "red", SKColors.Red);
        Assert.Equal((1, SKColors.Red), (drawn, Shown()));

        // The picture outlives the panel that drew it while another shows it.
        first.Dispose();
        Show(second, 2, "red", SKColors.Red);
        Assert.Equal((1, SKColors.Red), (drawn, Shown()));

        Show(other, 3, "blue", SKColors.Blue);
        Assert.Equal((2, SKColors.Blue), (drawn, Shown()));
        second.Dispose();
        other.Dispose();

        // Once no panel shows it, it is no longer shared.
        using var last = new KeptPanel();
        Show(last, 4, "red", SKColors.Red);
        Assert.Equal((3, SKColors.Red), (drawn, Shown()));
    }

    [Fact]
    public void A_panel_rehearsed_unseen_is_drawn_then_and_copied_when_its_view_first_shows_until_the_rehearsal_is_long_past()
    {
        using var screen = SKSurface.Create(new SKImageInfo(40, 40));
        var drawn = 0;
        void Show(KeptPanel panel, SKColor color, bool rehearsed = false)
        {
            screen.Canvas.Clear();
            Texture.IsLeftOut = rehearsed;
            try
            {
                panel.Draw(
                    screen.Canvas,
                    Bounds,
                    Still,
                    color,
                    (canvas, fill) =>
                    {
                        drawn++;
                        using var paint = new SKPaint { Color = fill };
                        canvas.DrawRect(Bounds, paint);
                    },
                    "rehearsed"
                );
            }
            finally
            {
                Texture.IsLeftOut = false;
            }
        }
        SKColor Shown()
        {
            using var pixels = screen.PeekPixels();
            return pixels.GetPixelColor(20, 20);
        }

        // The rehearsed copy is gone before its view first shows, which copies what the rehearsal drew.
        using (var copy = new KeptPanel())
            Show(copy, SKColors.Red, rehearsed: true);
        using (var view = new KeptPanel())
        {
            Show(view, SKColors.Blue);
            Assert.Equal((1, SKColors.Red), (drawn, Shown()));
        }

        // Long past, the rehearsal's picture is freed once no panel shows it.
        KeptPanel.ReleaseHidden(TimeSpan.Zero);
        using var later = new KeptPanel();
        Show(later, SKColors.Blue);
        Assert.Equal((2, SKColors.Blue), (drawn, Shown()));
    }

    [Fact]
    public void A_window_zooming_open_copies_its_rehearsed_panel_where_it_stands_as_rehearsed_or_off_by_float_noise()
    {
        using var screen = SKSurface.Create(new SKImageInfo(60, 60));
        var drawn = 0;
        void Show(KeptPanel panel, SKMatrix pose, bool rehearsed = false)
        {
            screen.Canvas.Clear();
            screen.Canvas.SetMatrix(pose);
            Texture.IsLeftOut = rehearsed;
            try
            {
                panel.Draw(
                    screen.Canvas,
                    Bounds,
                    Still,
                    0,
                    (canvas, _) =>
                    {
                        drawn++;
                        using var paint = new SKPaint { Color = SKColors.Red };
                        canvas.DrawRect(Bounds, paint);
                    },
                    "zoomed"
                );
            }
            finally
            {
                Texture.IsLeftOut = false;
                screen.Canvas.ResetMatrix();
            }
        }

        var atRest = SKMatrix.CreateTranslation(10, 10);
        using (var rehearsal = new KeptPanel())
            Show(rehearsal, atRest, rehearsed: true);
        using var window = new KeptPanel();
        // The picture of the zoom draws it at a scale of one that is off in its last digits; the zoom's own sizes
        // are drawn; at rest it is copied again.
        Show(window, new SKMatrix(1.0000001f, 0, 9.99997f, 0, 0.99999994f, 10.00003f, 0, 0, 1));
        Show(window, SKMatrix.CreateScaleTranslation(0.5f, 0.5f, 20, 20));
        Show(window, atRest);
        Assert.Equal(2, drawn);

        // Rows rehearsed and zoomed a hair apart, on either side of a step of the place's rounding, share too.
        const float step = 1f / 1024;
        using (var row = new KeptPanel())
            Show(row, SKMatrix.CreateTranslation(20, 20.5f + 0.4f * step), rehearsed: true);
        using var zoomedRow = new KeptPanel();
        Show(zoomedRow, SKMatrix.CreateTranslation(20, 20.5f + 0.6f * step));
        Assert.Equal(3, drawn);
    }
}
