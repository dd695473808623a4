using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>Shared paints, so that drawing allocates nothing. Each is good until the next call.</summary>
public static class Painter
{
    private const int MostCachedTints = 256;

    private static readonly SKPaint SolidPaint = new() { IsAntialias = true };
    private static readonly SKPaint TintPaint = new();
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];

    /// <summary>How the paints of this class combine with what lies beneath.</summary>
    internal static SKBlendMode Blend { get; set; } = SKBlendMode.SrcOver;

    public static SKPaint Solid(Color color, float opacity)
    {
        SolidPaint.Color = color.ToSkia(opacity);
        SolidPaint.BlendMode = Blend;
        return SolidPaint;
    }

    /// <summary>A paint that multiplies a picture by a colour.</summary>
    public static SKPaint Tint(Color color, float opacity)
    {
        var tint = color.ToSkia(opacity);
        var solid = tint.WithAlpha(byte.MaxValue);
        TintPaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        TintPaint.ColorFilter = solid == SKColors.White ? null : FilterFor(solid);
        TintPaint.BlendMode = Blend;
        return TintPaint;
    }

    /// <summary>Whether <see cref="Tint"/> leaves a picture's colours as they are, with no filter.</summary>
    public static bool LeavesColours(Color color) => color.ToSkia(1).WithAlpha(byte.MaxValue) == SKColors.White;

    /// <summary>The largest rectangle of a shape that fits in the middle of an area.</summary>
    public static SKRect Fit(SKRect area, Vector2 shape)
    {
        var size = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y);
        return SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y);
    }

    private static SKColorFilter FilterFor(SKColor color)
    {
        if (Tints.TryGetValue(color, out var filter))
            return filter;
        if (Tints.Count >= MostCachedTints)
            Tints.Clear();
        return Tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
