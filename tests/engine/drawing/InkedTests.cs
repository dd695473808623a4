using SkiaSharp;

namespace Encore.Tests.Engine.Drawing;

public sealed class InkedTests
{
    private const int Side = 160;

    // A piece with clear corners, a thin stroke and a faint patch, cut from a sheet whose neighbour is inked up to it.
    private static readonly SKRect Piece = SKRect.Create(10, 6, 120, 140);

    /// <summary>
    /// A piece drawn only where it has ink leaves every pixel as a drawing of all of it does: turned, scaled up and
    /// down, moved by fractions of a pixel, and faded, over a background that shows any pixel touched.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, 1)]
    [InlineData(0, 1, 0.37f, 0.81f, 0.6f)]
    [InlineData(17, 1, 0.25f, 0.5f, 1)]
    [InlineData(-33, 0.55f, 3.3f, 1.7f, 1)]
    [InlineData(90, 1.7f, 0, 0.5f, 0.8f)]
    [InlineData(-2.5f, 0.47f, 0.12f, 0.93f, 1)]
    public void Only_the_inked_rows_are_filled_with_the_same_pixels(
        float degrees,
        float scale,
        float dx,
        float dy,
        float opacity
    )
    {
        using var sheet = Sheet();
        var texture = Texture.FromImage(sheet);
        var bounds = SKRect.Create(-Piece.Width / 2, -Piece.Height / 2, Piece.Width, Piece.Height);

        SKImage Drawn(bool inkedOnly)
        {
            using var surface = SKSurface.Create(new SKImageInfo(2 * Side, 2 * Side, SKColorType.Bgra8888));
            using (
                var shader = SKShader.CreateLinearGradient(
                    new(0, 0),
                    new(2 * Side, 2 * Side),
                    [SKColors.Teal, SKColors.Orange],
                    SKShaderTileMode.Clamp
                )
            )
            using (var paint = new SKPaint { Shader = shader })
                surface.Canvas.DrawPaint(paint);
            surface.Canvas.Translate(Side + dx, Side + dy);
            surface.Canvas.RotateDegrees(degrees);
            surface.Canvas.Scale(scale);
            texture.Draw(surface.Canvas, Piece, bounds, Painter.Tint(Color.White, opacity), inkedOnly);
            return surface.Snapshot();
        }

        using var whole = Drawn(inkedOnly: false);
        using var inked = Drawn(inkedOnly: true);
        Assert.Equal(Pixels(whole), Pixels(inked));
        Assert.NotNull(Inked.Outline(sheet, Piece, bounds));
    }

    [Fact]
    public void A_piece_inked_nearly_all_over_is_drawn_without_a_clip()
    {
        using var surface = SKSurface.Create(new SKImageInfo(40, 40));
        surface.Canvas.Clear(SKColors.Crimson);
        using var full = surface.Snapshot();

        Assert.Null(Inked.Outline(full, SKRect.Create(40, 40), SKRect.Create(40, 40)));
    }

    private static SKImage Sheet()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Navy };
        canvas.DrawCircle(Piece.MidX, Piece.MidY + 20, 38, paint);
        paint.Color = SKColors.Gold;
        paint.StrokeWidth = 1.5f;
        paint.Style = SKPaintStyle.Stroke;
        canvas.DrawLine(Piece.Left + 6, Piece.Top + 5, Piece.Right - 30, Piece.Bottom - 5, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White.WithAlpha(3);
        canvas.DrawRect(Piece.Left + 70, Piece.Top + 8, 9, 5, paint);
        // A neighbour on the sheet, near enough for the outline's strips to reach.
        paint.Color = SKColors.Crimson;
        canvas.DrawRect(Piece.Right + 3, 0, Side - Piece.Right - 3, Side, paint);
        return surface.Snapshot();
    }

    private static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
