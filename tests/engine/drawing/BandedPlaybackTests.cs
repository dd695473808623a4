using System.Runtime.InteropServices;
using SkiaSharp;

namespace Encore.Tests.Engine.Drawing;

public sealed class BandedPlaybackTests
{
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>
    /// A frame drawn band by band on several threads has the pixels of the frame drawn in one piece, within a changed
    /// area only: letters, turned and scaled pictures, gradients, blurs and layers that cross the bands' seams, and
    /// curved edges where the areas that hold them are told.
    /// </summary>
    /// <remarks>An area told as one that spans many bands makes them columns, and their seams cut no curve either.</remarks>
    [Theory]
    [InlineData(0, 0, Width, Height, false)]
    [InlineData(37, 101, 433, 791, false)]
    [InlineData(200, 300, 20, 20, false)]
    [InlineData(0, 0, Width, Height, true)]
    [InlineData(37, 101, 433, 791, true)]
    public void Bands_draw_the_same_pixels_as_one_piece(int left, int top, int width, int height, bool hasTallArea)
    {
        var area = SKRectI.Create(left, top, width, height);
        using var frame = Record(area);
        using var whole = Surface();
        whole.Canvas.DrawPicture(frame);
        using var banded = Surface();
        using var playback = new BandedPlayback(threads: 4);
        Play(
            playback,
            frame,
            banded,
            area,
            hasTallArea ? [.. Circles(), SKRectI.Create(260, 150, 40, 700)] : Circles()
        );

        AssertSame(whole, banded);
    }

    /// <summary>
    /// A large turned picture with no clear side keeps the bands off its four sides, which ring its inside: the inside
    /// is drawn in bands of its own and the ring around it as one part, clipped to leave the inside out, in the same
    /// pixels. A curve within the ring would come out otherwise under such a clip, and keeps the part whole.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Width, Height, 60, 120)]
    [InlineData(37, 101, 433, 791, 60, 120)]
    [InlineData(0, 0, Width, Height, 265, 435)]
    [InlineData(37, 101, 433, 791, 265, 435)]
    public void The_inside_of_a_turned_picture_is_drawn_apart_from_its_sides(
        int left,
        int top,
        int width,
        int height,
        int curveX,
        int curveY
    )
    {
        var area = SKRectI.Create(left, top, width, height);
        var card = SKRect.Create(140, 260, 264, 395);
        var matrix = SKMatrix.CreateRotationDegrees(3, card.MidX, card.MidY);
        var curve = SKRectI.Create(curveX - 35, curveY - 35, 70, 70);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Width, Height), true);
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Black);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(200) };
        using var picture = Opaque();
        canvas.Save();
        canvas.SetMatrix(matrix);
        canvas.DrawImage(picture, card, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        canvas.Restore();
        canvas.DrawCircle(curveX, curveY, 33.3f, paint);
        using var frame = recorder.EndRecording();
        using var whole = Surface();
        whole.Canvas.DrawPicture(frame);
        using var banded = Surface();
        using var playback = new BandedPlayback(threads: 4);

        using (var pixels = banded.PeekPixels())
            playback.Play(frame, pixels, area, [.. Edges(card, matrix), curve], [.. Edges(card, matrix)]);

        AssertSame(whole, banded);
    }

    /// <summary>
    /// A curved edge comes out a little different where a band's clip cuts it, so the bands lie still: a part drawn
    /// again, whose own edges cut no curve but which reaches its first and last bands only partly, comes out as it was.
    /// </summary>
    [Fact]
    public void A_part_drawn_again_matches_the_whole_drawn_in_bands()
    {
        var all = SKRectI.Create(Width, Height);
        var part = new SKRectI(0, 95, Width, 534);
        using var playback = new BandedPlayback(threads: 4);
        using var whole = Surface();
        using (var frame = Record(all))
            Play(playback, frame, whole, all);
        using var again = Surface();
        using (var frame = Record(all))
            Play(playback, frame, again, all);
        using (var frame = Record(part))
            Play(playback, frame, again, part);

        AssertSame(whole, again);
    }

    /// <summary>
    /// A turned picture is kept out of the bands' edges only along its sides that show: not where it fades out to
    /// nothing before them, as the picture of <see cref="Record"/> does all round.
    /// </summary>
    [Fact]
    public void The_sides_of_a_picture_that_fade_out_are_told()
    {
        using var faded = Picture();
        using var surface = SKSurface.Create(new SKImageInfo(32, 32));
        surface.Canvas.Clear(SKColors.Transparent);
        using (var paint = new SKPaint { Color = SKColors.Teal.WithAlpha(128) })
            surface.Canvas.DrawRect(0, 0, 32, 8, paint);
        using var banner = surface.Snapshot();
        var (round, band) = (Texture.FromImage(faded), Texture.FromImage(banner));

        Assert.Equal(Sides.Left | Sides.Top | Sides.Right | Sides.Bottom, round.ClearSides(round.PartAt(Rect.Unit)));
        Assert.Equal(Sides.Left | Sides.Top, round.ClearSides(SKRect.Create(0, 0, 64, 64)));
        Assert.Equal(Sides.Bottom, band.ClearSides(band.PartAt(Rect.Unit)));
    }

    /// <summary>
    /// Pixels that take the place of the last, at the same address and of the same size but with rows of another
    /// length (a window surface padded otherwise, say), are drawn on by canvases of their own: the last target's would
    /// put every row where the old pitch had it.
    /// </summary>
    [Fact]
    public void New_pixels_in_the_same_place_with_longer_rows_are_drawn_row_by_row_as_they_lie()
    {
        const int width = 37;
        const int height = 53;
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var (tight, padded) = (info.RowBytes, info.RowBytes + 44);
        var buffer = new byte[padded * height];
        using var playback = new BandedPlayback(threads: 4);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(width, height)).Clear(SKColors.Orange);
        using var frame = recorder.EndRecording();

        var pinned = GCHandle.Alloc(buffer, GCHandleType.Pinned);
        try
        {
            var pixels = pinned.AddrOfPinnedObject();
            using (var first = new SKPixmap(info, pixels, tight))
                playback.Play(frame, first, SKRectI.Create(width, height));
            Array.Clear(buffer);
            using var second = new SKPixmap(info, pixels, padded);
            playback.Play(frame, second, SKRectI.Create(width, height));

            for (var y = 0; y < height; y++)
            {
                Assert.Equal(SKColors.Orange, second.GetPixelColor(0, y));
                Assert.Equal(SKColors.Orange, second.GetPixelColor(width - 1, y));
            }
        }
        finally
        {
            pinned.Free();
        }
    }

    /// <summary>
    /// A stretched picture, whose samples the processor steps along each row from where a clip begins, keeps the seams
    /// of the columns that a tall area makes off it, as it keeps a hole's sides: its pixels come out as in one piece.
    /// </summary>
    [Fact]
    public void A_stretched_picture_keeps_the_seams_of_columns_off_it()
    {
        var area = SKRectI.Create(0, 0, Width, Height);
        var placed = SKRect.Create(50.3f, 300, 440, 300);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Width, Height), true);
        canvas.Clear(SKColors.Black);
        using var noise = StretchedPictureTests.Noise(600);
        canvas.DrawImage(noise, placed, new SKSamplingOptions(SKFilterMode.Linear));
        using var frame = recorder.EndRecording();
        using var whole = Surface();
        whole.Canvas.DrawPicture(frame);
        using var banded = Surface();
        using var playback = new BandedPlayback(threads: 4);
        using (var pixels = banded.PeekPixels())
            playback.Play(frame, pixels, area, [SKRectI.Create(260, 150, 40, 700)], stepped: [SKRectI.Ceiling(placed)]);

        AssertSame(whole, banded);
    }

    private static void Play(
        BandedPlayback playback,
        SKPicture frame,
        SKSurface surface,
        SKRectI area,
        List<SKRectI>? uncut = null
    )
    {
        using var pixels = surface.PeekPixels();
        playback.Play(frame, pixels, area, uncut);
    }

    private static List<SKRectI> Circles() =>
        [.. Enumerable.Range(0, 12).Select(i => SKRectI.Create(40 + i * 41 - 35, 60 + i * 73 - 35, 70, 70))];

    private static void AssertSame(SKSurface expected, SKSurface actual)
    {
        using var a = expected.PeekPixels();
        using var b = actual.PeekPixels();
        var first = a.GetPixelSpan<uint>();
        var second = b.GetPixelSpan<uint>();
        var differing = 0;
        for (var i = 0; i < first.Length; i++)
            differing += first[i] == second[i] ? 0 : 1;
        Assert.Equal(0, differing);
    }

    private static SKSurface Surface()
    {
        var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));
        surface.Canvas.Clear(SKColors.DimGray);
        return surface;
    }

    private static SKPicture Record(SKRectI area)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Width, Height), true);
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Black);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(Width, Height),
            [SKColors.MidnightBlue, SKColors.Orange],
            SKShaderTileMode.Clamp
        );
        canvas.DrawRect(SKRect.Create(10.5f, 10.25f, 520, 940), paint);
        paint.Shader = null;
        paint.Color = SKColors.White.WithAlpha(160);
        for (var i = 0; i < 12; i++)
            canvas.DrawCircle(40 + i * 41, 60 + i * 73, 33.3f, paint);
        using var picture = Picture();
        canvas.Save();
        canvas.RotateDegrees(17, 270, 480);
        canvas.DrawImage(picture, SKRect.Create(70, 200, 400, 560), new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.Restore();
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9);
        paint.Color = SKColors.Crimson;
        canvas.DrawRect(new SKRect(90, 380, 450, 620), paint);
        paint.MaskFilter = null;
        using var faded = new SKPaint { Color = SKColors.White.WithAlpha(120) };
        canvas.SaveLayer(faded);
        using var font = new SKFont(SKTypeface.Default, 37);
        paint.Color = SKColors.Yellow;
        for (var line = 0; line < 20; line++)
            canvas.DrawText("Encore on stage tonight", 13.5f, 30 + line * 47.3f, SKTextAlign.Left, font, paint);
        canvas.Restore();
        return recorder.EndRecording();
    }

    // The areas around each side of a turned rectangle, two pixels out, as the damage tells them.
    private static IEnumerable<SKRectI> Edges(SKRect rect, SKMatrix matrix)
    {
        var (a, b) = (matrix.MapPoint(rect.Left, rect.Top), matrix.MapPoint(rect.Right, rect.Top));
        var (c, d) = (matrix.MapPoint(rect.Left, rect.Bottom), matrix.MapPoint(rect.Right, rect.Bottom));
        foreach (var (from, to) in new[] { (a, c), (a, b), (b, d), (c, d) })
        {
            var edge = new SKRect(
                Math.Min(from.X, to.X) - 2,
                Math.Min(from.Y, to.Y) - 2,
                Math.Max(from.X, to.X) + 2,
                Math.Max(from.Y, to.Y) + 2
            );
            yield return SKRectI.Round(SKRect.Inflate(edge, 0.5f, 0.5f));
        }
    }

    // A picture that reaches its edges all round, as a card's back does.
    private static SKImage Opaque()
    {
        using var surface = SKSurface.Create(new SKImageInfo(132, 198));
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(132, 198),
            [SKColors.Purple, SKColors.Gold, SKColors.Teal],
            SKShaderTileMode.Clamp
        );
        surface.Canvas.DrawRect(0, 0, 132, 198, paint);
        return surface.Snapshot();
    }

    // A picture with soft edges and a transparent surround, as most of the game's art has.
    private static SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(128, 128));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.SeaGreen };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawCircle(64, 64, 58, paint);
        paint.Color = SKColors.Pink;
        surface.Canvas.DrawRect(20, 50, 90, 20, paint);
        return surface.Snapshot();
    }
}
