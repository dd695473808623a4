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

    // Across the edge of what is drawn: a clip that holds the whole of a shape would be drawn as the shape itself.
    private static readonly SKRect Across = SKRect.Create(20.5f, 20.5f, 30, 30);
    private static readonly SKColor Faded = SKColors.White.WithAlpha(128);
    private static readonly SKImage Blank = SKImage.FromPixelCopy(
        new SKImageInfo(3, 3, SKImageInfo.PlatformColorType, SKAlphaType.Premul),
        new byte[3 * 3 * 4]
    );
    private static readonly SKFont Letters = new(SKTypeface.Default, 24);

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
            Outline,
            Tilted(Outline),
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
            // A clip is part of a shader too, and so is its kind. Each kind costs the driver most of a megabyte, so
            // only those that a screen meets while it plays are here: the main screen's banners, whose pages glide
            // under their own round clip and their frame's, and the concert's cards and badges.
            .. Sliding().Select(RoundedAcross),
            .. Sliding().Select(TwiceRounded),
            TwiceRounded(Picture(SKColors.White)),
            Stretched(Picture(Faded)),
            Stretched(Circle(Gradient())),
            Round(Circle(Gradient())),
        ];

    /// <summary>A banner's page: its name, and the shade under it, which covers part of it.</summary>
    private static void Outline(SKCanvas canvas) =>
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
        );

    private static IEnumerable<Action<SKCanvas>> Sliding()
    {
        var fill = new SKPaint
        {
            Color = SKColors.White,
            Shader = Translucent(),
            IsAntialias = true,
        };
        // On whole pixels or not, and across part of the clip.
        foreach (var area in (SKRect[])[Box, SKRect.Create(Box.Size), Box with { Right = Box.MidX }])
            yield return canvas => canvas.DrawRect(area, fill);
        yield return canvas =>
            canvas.DrawText("Aa", 4, 30, SKTextAlign.Left, Letters, new SKPaint { IsAntialias = true });
    }

    private static Action<SKCanvas> Picture(SKColor color)
    {
        var paint = new SKPaint { Color = color };
        return canvas => canvas.DrawImage(Blank, Box, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    // A round rectangle whose radius is half its size or more is drawn as a circle.
    private static Action<SKCanvas> Circle(SKShader shader)
    {
        var fill = new SKPaint
        {
            Color = Faded,
            Shader = shader,
            IsAntialias = true,
        };
        return canvas => canvas.DrawRoundRect(Disc, 20, 20, fill);
    }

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

    // Colours that are not opaque are mixed before they are multiplied by their alpha, which is a shader of its own.
    private static SKShader Translucent() =>
        SKShader.CreateLinearGradient(
            default,
            new(0, Box.Height),
            [SKColors.White.WithAlpha(200), SKColors.Black.WithAlpha(60)],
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

    private static Action<SKCanvas> RoundedAcross(Action<SKCanvas> draw) =>
        (canvas => canvas.ClipRoundRect(new SKRoundRect(Across, Radius), antialias: true)) + draw;

    // Corners of two sizes, as a round clip that is stretched has.
    private static Action<SKCanvas> Stretched(Action<SKCanvas> draw) =>
        (
            canvas =>
            {
                var outline = new SKRoundRect();
                outline.SetRectRadii(Across, [new(Radius, Radius), new(4, Radius), new(4, 4), new(Radius, 4)]);
                canvas.ClipRoundRect(outline, antialias: true);
            }
        ) + draw;

    private static Action<SKCanvas> Round(Action<SKCanvas> draw) =>
        (canvas => canvas.ClipRoundRect(new SKRoundRect(Across, Across.Width / 2), antialias: true)) + draw;

    // A page that slides under its frame: both clip it, a little apart.
    private static Action<SKCanvas> TwiceRounded(Action<SKCanvas> draw) =>
        (
            canvas =>
            {
                canvas.ClipRoundRect(new SKRoundRect(Box, Radius), antialias: true);
                var frame = Box;
                // Apart both ways, or the two would be taken for one round rectangle, their overlap.
                frame.Offset(7, 3);
                canvas.ClipRoundRect(new SKRoundRect(frame, Radius), antialias: true);
            }
        ) + draw;

    private static Action<SKCanvas> Tilted(Action<SKCanvas> draw) => (canvas => canvas.RotateDegrees(5)) + draw;
}
