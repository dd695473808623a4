using SkiaSharp;

namespace Encore.Content.Visit;

/// <summary>The visits' paved road: a soft shadow, a pale edge, the road and a dashed line down its middle.</summary>
public static class Roads
{
    public const string Source = "tools/content/visit/Roads.cs";

    /// <summary>Curves through the points in turn, each bend easing in and out vertically.</summary>
    /// <param name="width">The road's own width; the edge and shadow are wider in proportion.</param>
    public static void Paint(SKCanvas canvas, IReadOnlyList<SKPoint> points, float width)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var middle = (from.Y + to.Y) / 2;
            builder.CubicTo(from.X, middle, to.X, middle, to.X, to.Y);
        }
        using var path = builder.Detach();

        var scale = width / 96;
        using var shadow = Stroke(new SKColor(0x22, 0x1a, 0x33, 90), 132 * scale);
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14 * scale);
        using var edge = Stroke(new SKColor(0xe3, 0xd3, 0xec), 118 * scale);
        using var road = Stroke(new SKColor(0xff, 0xf7, 0xfa), width);
        using var dashes = Stroke(new SKColor(0xff, 0x8f, 0xb1, 200), 10 * scale);
        dashes.PathEffect = SKPathEffect.CreateDash([34 * scale, 30 * scale], 0);
        canvas.Save();
        canvas.Translate(0, 10 * scale);
        canvas.DrawPath(path, shadow);
        canvas.Restore();
        canvas.DrawPath(path, edge);
        canvas.DrawPath(path, road);
        canvas.DrawPath(path, dashes);
    }

    public static SKPaint Stroke(SKColor color, float width) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
