using SkiaSharp;

namespace Encore.Desktop.Window;

/// <summary>
/// One of each kind of thing that the screens are made of. The driver compiles a shader when it is first used, which
/// is better done behind the splash than while a screen opens. Each costs memory, so rare kinds are left out.
/// </summary>
internal static class ShaderWarmUp
{
    private const float Radius = 8;

    private static readonly SKRect Box = SKRect.Create(0.5f, 0.5f, 60, 40);
    private static readonly SKRect Disc = SKRect.Create(0.5f, 0.5f, 40, 40);
    private static readonly SKRect Inner = SKRect.Create(4.5f, 4.5f, 30, 30);
    private static readonly SKColor Faded = SKColors.White.WithAlpha(128);

    /// <summary>Each step leaves marks in the corner of the canvas.</summary>
    public static IEnumerable<Action<SKCanvas>> Steps() => Kinds().Select(OnStage);

    private static IEnumerable<Action<SKCanvas>> Kinds() =>
        [
            .. Shapes(null),
            .. Shapes(Gradient()),
            .. Shapes(Gradient()).Select(Rounded),
            .. Pictures(),
            .. Pictures().Select(Rounded),
            .. Pictures().Take(1).Select(Rounded).Select(Tilted),
            .. Shapes(Gradient()).Select(Tilted),
            .. Shapes(null).Select(Tilted),
            canvas =>
                canvas.DrawRoundRect(
                    Box,
                    Radius,
                    Radius,
                    new()
                    {
                        IsAntialias = true,
                        IsStroke = true,
                        StrokeWidth = 2,
                    }
                ),
            Tilted(canvas =>
                canvas.DrawRoundRect(
                    Box,
                    Radius,
                    Radius,
                    new()
                    {
                        IsAntialias = true,
                        IsStroke = true,
                        StrokeWidth = 2,
                    }
                )
            ),
            canvas =>
                canvas.DrawOval(
                    Disc,
                    new()
                    {
                        IsAntialias = true,
                        IsStroke = true,
                        StrokeWidth = 2,
                    }
                ),
        ];

    private static IEnumerable<Action<SKCanvas>> Shapes(SKShader? shader)
    {
        foreach (var color in new[] { SKColors.White, Faded })
        {
            var fill = new SKPaint
            {
                Color = color,
                Shader = shader,
                IsAntialias = true,
            };
            yield return canvas => canvas.DrawRect(Box, fill);
            yield return canvas => canvas.DrawRect(SKRect.Create(Box.Size), fill);
            yield return canvas => canvas.DrawRoundRect(Box, Radius, Radius, fill);
        }
    }

    private static IEnumerable<Action<SKCanvas>> Pictures() =>
        from tint in new[] { null, SKColorFilter.CreateBlendMode(SKColors.Pink, SKBlendMode.Modulate) }
        from color in new[] { SKColors.White, Faded }
        from alpha in new[] { SKAlphaType.Opaque, SKAlphaType.Premul }
        let info = new SKImageInfo(3, 3, SKImageInfo.PlatformColorType, alpha)
        let picture = SKImage.FromPixelCopy(info, new byte[info.BytesSize])
        let paint = new SKPaint { Color = color, ColorFilter = tint }
        select (Action<SKCanvas>)(
            canvas => canvas.DrawImage(picture, Box, new SKSamplingOptions(SKFilterMode.Linear), paint)
        );

    private static SKShader Gradient() =>
        SKShader.CreateLinearGradient(
            default,
            new(0, Box.Height),
            [SKColors.White, SKColors.Black],
            SKShaderTileMode.Clamp
        );

    // The kind of matrix is part of a shader, and nothing on the stage is drawn unscaled.
    private static Action<SKCanvas> OnStage(Action<SKCanvas> draw) =>
        canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(8, 8);
            canvas.Scale(0.5f);
            draw(canvas);
        };

    private static Action<SKCanvas> Rounded(Action<SKCanvas> draw) =>
        (canvas => canvas.ClipRoundRect(new SKRoundRect(Inner, Radius), antialias: true)) + draw;

    private static Action<SKCanvas> Tilted(Action<SKCanvas> draw) => (canvas => canvas.RotateDegrees(5)) + draw;
}
