using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>A rounded panel with gradient, border and shadow. It is an image, and shows a sprite instead once given one.</summary>
public class Shape : Image
{
    private static readonly SKPaint Paint = new() { IsAntialias = true };

    private (SKRect Bounds, Color From, Color To, float Angle) _gradientKey;
    private SKShader? _gradient;
    private readonly KeptPanel _kept = new();

    public Color Fill
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.White;

    /// <summary>The far end of a gradient that starts with <see cref="Fill"/>.</summary>
    public Color? FillTo
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>In degrees: 0 runs from left to right, 90 from top to bottom.</summary>
    public float GradientAngle
    {
        get;
        set => SetVisual(ref field, value);
    } = 90;

    /// <summary>Held to half the shorter side, so a large radius makes a pill or a disc.</summary>
    public float Radius
    {
        get;
        set => SetVisual(ref field, value);
    }

    public float BorderWidth
    {
        get;
        set => SetVisual(ref field, value);
    }

    public Color BorderColor
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.White;

    public Color ShadowColor
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.Clear;

    public float ShadowBlur
    {
        get;
        set => SetVisual(ref field, value);
    } = 12;

    public Vector2 ShadowOffset
    {
        get;
        set => SetVisual(ref field, value);
    } = new(0, -6);

    internal override bool IsOpaque => Sprite is null && FillAmount >= 1 && Radius <= 0 && HasSolidFill;

    // Turned, a panel is drawn whole on a layer, its shadow too, as a picture is.
    internal override bool DrawsTurnedOnLayer => Sprite is null ? Material is null : base.DrawsTurnedOnLayer;

    private bool HasSolidFill => Fill.A >= 1 && (FillTo ?? Fill).A >= 1;

    internal override SKRect? Reach(SKRect bounds)
    {
        if (ShadowColor.A <= 0 || Sprite != null)
            return bounds;
        // As far as the blur of the shadow reaches, with its size rounded up as the shadows are kept.
        var reach = ShadowBlur * 3 + 12;
        var shadow = SKRect.Inflate(bounds, reach, reach);
        shadow.Offset(ShadowOffset.X, -ShadowOffset.Y);
        return SKRect.Union(bounds, shadow);
    }

    protected override void DrawWithoutSprite(SKCanvas canvas, SKRect bounds, float opacity)
    {
        var radius = Math.Min(Radius, Math.Min(bounds.Width, bounds.Height) / 2);
        if (ShadowColor.A > 0)
            DrawShadow(canvas, bounds, radius, opacity);
        if (canvas.Context is not null)
            DrawPanel(canvas, bounds, radius, opacity);
        // On the processor a gradient costs enough to be kept, and a curved edge is drawn whole and copied: kept too,
        // for a round panel beside something that moves, such as a lead who breathes, is drawn again in each frame.
        else if (FillTo is not null || radius > 0)
            _kept.Draw(
                canvas,
                bounds,
                new KeptPanel.Look(Stamp, opacity, Painter.Blend, bounds),
                (Shape: this, bounds, radius, opacity),
                static (on, panel) => panel.Shape.DrawPanel(on, panel.bounds, panel.radius, panel.opacity),
                (Fill, FillTo, GradientAngle, radius, BorderWidth, BorderColor, Color),
                isStraight: radius <= 0
            );
        else
            DrawPanel(canvas, bounds, radius, opacity);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _kept.Hide();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _kept.Dispose();
    }

    private void DrawPanel(SKCanvas canvas, SKRect bounds, float radius, float opacity)
    {
        if (FillTo is { } to)
            DrawGradient(canvas, bounds, radius, to, opacity);
        else if (Fill.A > 0)
            canvas.DrawRoundRect(bounds, radius, radius, Painter.Solid(Fill * Color, opacity));
        if (BorderWidth > 0)
            DrawBorder(canvas, bounds, radius, opacity);
    }

    private void DrawShadow(SKCanvas canvas, SKRect bounds, float radius, float opacity)
    {
        var coversMiddle = HasSolidFill && opacity * Alpha >= 1 && ShadowOffset.Length() <= ShadowBlur;
        bounds.Offset(ShadowOffset.X, -ShadowOffset.Y);
        Shadows.Draw(canvas, bounds, radius, ShadowBlur, ShadowColor, opacity * Alpha, hollow: coversMiddle);
    }

    private void DrawGradient(SKCanvas canvas, SKRect bounds, float radius, Color to, float opacity)
    {
        var tint = Color.WithAlpha(1);
        var key = (bounds, Fill * tint, to * tint, GradientAngle);
        if (_gradient is null || key != _gradientKey)
        {
            var (sin, cos) = MathF.SinCos(GradientAngle * Maths.DegreesToRadians);
            var reach = (Math.Abs(cos) * bounds.Width + Math.Abs(sin) * bounds.Height) / 2;
            var (middle, half) = (new SKPoint(bounds.MidX, bounds.MidY), new SKPoint(cos * reach, sin * reach));
            _gradientKey = key;
            _gradient?.Dispose();
            _gradient = SKShader.CreateLinearGradient(
                middle - half,
                middle + half,
                [_gradientKey.From.ToSkia(), _gradientKey.To.ToSkia()],
                SKShaderTileMode.Clamp
            );
        }
        Paint.Color = Color.White.ToSkia(opacity * Alpha);
        Paint.Shader = _gradient;
        canvas.DrawRoundRect(bounds, radius, radius, Paint);
        Paint.Shader = null;
    }

    private void DrawBorder(SKCanvas canvas, SKRect bounds, float radius, float opacity)
    {
        var inset = BorderWidth / 2;
        var inner = Math.Max(0, radius - inset);
        Paint.Color = (BorderColor * Color).ToSkia(opacity);
        (Paint.IsStroke, Paint.StrokeWidth) = (true, BorderWidth);
        canvas.DrawRoundRect(SKRect.Inflate(bounds, -inset, -inset), inner, inner, Paint);
        Paint.IsStroke = false;
    }
}
