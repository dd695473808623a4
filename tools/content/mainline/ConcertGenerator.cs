using Encore.Content.Leads;
using SkiaSharp;

namespace Encore.Content.Mainline;

/// <summary>Paints a concert's leads in their stage clothes, and the crowd in the four phases of its wave.</summary>
public sealed class ConcertGenerator : IGenerator
{
    // The leads are on the move, so their pictures can be smaller than they are shown.
    private const float LeadScale = 0.7f;
    internal const int CrowdWidth = 1080;
    internal const int CrowdHeight = 520;

    /// <summary>The sizes that the stage gives the pictures, and how far right of the middle it stops them.</summary>
    private static readonly (int Width, int Height, int Stop, string Expression, string Pose, string Prop)[] Performers =
    [
        (1440, 1602, 0, "sing", "perform", "microphone"),
        (1128, 1662, 0, "wink", "wave", ""),
        (2193, 1736, 300, "sing", "hold", "microphone"),
        (1440, 1626, 0, "smile", "strum", "guitar"),
    ];

    private static readonly float[] Leans = [-22, -8, 8, 22];

    /// <summary>The leads' colours in their order, and the whole band's.</summary>
    private static readonly SKColor[] Glows = [new(0xff7f9cf5), new(0xffffb066), new(0xffc49bff), new(0xff5fe8cc), new(0xffff7fb6)];

    /// <summary>From back to front.</summary>
    private static readonly (float Y, float Size, SKColor Shade)[] Rows = [(250, 0.62f, new(0xff3d2a66)), (340, 0.82f, new(0xff291c4a)), (450, 1.1f, new(0xff150f2c))];

    public IEnumerable<string> Uses => Lead.Inputs;

    public IEnumerable<Asset> Assets(ContentFolder content) =>
        [
            .. Enumerable.Range(1, Performers.Length).Select(number => Asset.Picture($"Battle/Image/{number}", "", () => PaintLead(content, number))),
            .. Leans.Select((lean, index) => Asset.Picture($"Battle/Image/lightStick{index + 1}", "", () => Pictures.Draw(CrowdWidth, CrowdHeight, canvas => DrawCrowd(canvas, lean)))),
        ];

    private static byte[] PaintLead(ContentFolder content, int number)
    {
        var (width, height, stop, expression, pose, prop) = Performers[number - 1];
        return Pictures.Draw((int)(width * LeadScale), (int)(height * LeadScale), canvas =>
        {
            canvas.Scale(LeadScale);
            using var backlight = Backlight(Glows[number - 1]);
            canvas.SaveLayer(backlight);
            Lead.Of(content, number * 100 + 2).Draw(canvas, new(new(width / 2 - stop, height - 1150), 0.9f, 0), expression, pose, prop);
            canvas.Restore();
        });
    }

    /// <summary>A white rim and a halo, which lift a lead off the band behind him.</summary>
    private static SKPaint Backlight(SKColor halo)
    {
        using var rim = SKImageFilter.CreateDropShadow(0, 0, 8, 8, SKColors.White);
        using var inner = SKImageFilter.CreateDropShadow(0, 0, 24, 24, halo, rim);
        using var outer = SKImageFilter.CreateDropShadow(0, 0, 48, 48, halo, inner);
        return new SKPaint { ImageFilter = outer };
    }

    /// <summary>Three rows of fans seen from behind, their glow sticks raised at a lean, on the stage's 1080 width.</summary>
    internal static void DrawCrowd(SKCanvas canvas, float lean)
    {
        // One seed for all phases, so that everyone keeps their place.
        var random = new Random(16);
        foreach (var (y, size, shade) in Rows)
        {
            for (var x = random.Next(40); x < CrowdWidth + 40; x += (int)(size * random.Next(105, 135)))
            {
                canvas.Save();
                canvas.Translate(x, y + random.Next(-14, 14));
                canvas.Scale(size);
                DrawFan(canvas, shade, Glows[random.Next(Glows.Length)], lean + random.Next(-9, 9));
                canvas.Restore();
            }
        }
    }

    private static void DrawFan(SKCanvas canvas, SKColor shade, SKColor glow, float lean)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = shade, StrokeCap = SKStrokeCap.Round, StrokeWidth = 22 };
        canvas.DrawCircle(lean / 4, -12, 37, paint);
        canvas.DrawRoundRect(-72, 26, 144, 420, 54, 54, paint);
        canvas.Translate(48, 50);
        canvas.RotateDegrees(lean);
        canvas.DrawLine(0, 0, 0, -120, paint);

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16);
        foreach (var (color, width, filter) in new[] { (glow, 40, blur), (glow, 18, null), (SKColors.White, 8, null) })
        {
            (paint.Color, paint.StrokeWidth, paint.MaskFilter) = (color, width, filter);
            canvas.DrawLine(0, -134, 0, -226, paint);
        }
    }
}
