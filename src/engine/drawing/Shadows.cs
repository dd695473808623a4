using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>The shadows of rounded panels. Each kind is blurred once, and from then on stretched like any sprite.</summary>
internal static class Shadows
{
    private const int MostKept = 128;

    // Sizes are rounded to this, so that a growing panel does not need a new shadow in every frame.
    private const float Step = 4;
    private const float ReachPerBlur = 2.5f;
    private const float Density = 0.5f;

    private static readonly Dictionary<Kind, Sprite> Kept = [];

    public static void Draw(
        SKCanvas canvas,
        SKRect panel,
        float radius,
        float blur,
        Color color,
        float opacity,
        bool hollow
    )
    {
        (radius, blur) = (Rounded(radius), Math.Max(1, MathF.Round(blur)));
        var reach = Rounded(blur * ReachPerBlur);
        // Past its corners' reach, a longer panel only repeats the middle of its shadow.
        var longest = 2 * (radius + reach + Step);
        var size = new Vector2(Math.Min(Rounded(panel.Width), longest), Math.Min(Rounded(panel.Height), longest));
        var kind = new Kind(size, radius, blur, reach, color.WithAlpha(1).ToSkia());
        if (!Kept.TryGetValue(kind, out var sprite))
        {
            if (Kept.Count >= MostKept)
                Kept.Clear();
            Kept[kind] = sprite = Paint(kind);
        }
        sprite.Draw(canvas, SKRect.Inflate(panel, reach, reach), Color.White, opacity * color.A, hollow);
    }

    private static float Rounded(float length) => MathF.Ceiling(Math.Max(length, 0) / Step) * Step;

    private static Sprite Paint(Kind kind)
    {
        var whole = kind.Size + new Vector2(2 * kind.Reach);
        using var surface = SKSurface.Create(new SKImageInfo((int)(whole.X * Density), (int)(whole.Y * Density)));
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, kind.Blur);
        using var paint = new SKPaint { Color = kind.Color, MaskFilter = filter };
        surface.Canvas.Scale(Density);
        surface.Canvas.DrawRoundRect(kind.Reach, kind.Reach, kind.Size.X, kind.Size.Y, kind.Radius, kind.Radius, paint);
        var border = (whole - new Vector2(Step)) / 2;
        return new Sprite(Texture.FromImage(surface.Snapshot(), Density)) { Border = new(border, border.X, border.Y) };
    }

    private readonly record struct Kind(Vector2 Size, float Radius, float Blur, float Reach, SKColor Color);
}
