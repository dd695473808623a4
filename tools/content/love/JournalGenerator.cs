using Encore.Content.Backdrops;
using Encore.Content.Leads;
using Encore.Content.Views;
using SkiaSharp;
using Svg.Skia;

namespace Encore.Content.Love;

/// <summary>
/// Paints the journals of "journals.txt": a lead's ruled page, with two photos of his places taped on it, tilted,
/// on the lower page that the notes of his dates leave free. He is in both: laughing off to one side in the first, smiling
/// at the camera in the front one; under each, doodled sparkles of his pen and a heart mark it as a keepsake.
/// </summary>
internal sealed class JournalGenerator : IGenerator
{
    private const string Pages = "content/love/journals";

    /// <summary>Where each photo stands on the page: its middle and its turn, low enough to take the page's lower third
    /// and clear of the paging arrows at its foot.</summary>
    private static readonly (SKPoint Middle, float Angle)[] Photos = [(new(330, 1100), -6), (new(710, 1450), 5)];

    private static readonly SKSize Frame = new(480, 552);

    /// <summary>Where the lead stands in the scene of the front photo: his face a little above the photo's middle.</summary>
    private static readonly Framing Snapshot = new(new(540, 960), 0.5f, -2);

    /// <summary>Where he stands in the first photo: further off and to the right, so that the place shows beside him.</summary>
    private static readonly Framing Candid = new(new(700, 1010), 0.42f, 4);

    /// <summary>The ink of his pen under a photo.</summary>
    private static readonly SKColor Ink = SKColor.Parse("#6b5a86");

    /// <summary>Cream photo paper, as the date's own photo is printed on.</summary>
    private static readonly SKColor PaperTop = SKColor.Parse("#fffdf7"),
        PaperFoot = SKColor.Parse("#f6ecdf"),
        PaperEdge = SKColor.Parse("#eadccb");

    public IEnumerable<string> Uses => [.. Lead.Inputs, Scenery.Sources, "tools/content/backdrops", Pages];

    public IEnumerable<Asset> Assets(ContentFolder content)
    {
        var tape = new ThemeFile(content).Palette.Stops("action")[0];
        return content
            .Rows("journals.txt")
            .Select(row =>
                Asset.Picture(row[0], row.Text, () => Pictures.DrawOpaque(1080, 1920, canvas => Paint(canvas, content, row, tape)))
            );
    }

    private static void Paint(SKCanvas canvas, ContentFolder content, Row row, SKColor tape)
    {
        var page = Path.Combine(content.Repository, Pages, Path.GetFileName(row[0]) + ".svg");
        using (var svg = new SKSvg())
            canvas.DrawPicture(svg.Load(page) ?? throw row.Fault($"{page} draws nothing."));
        // The journals are numbered by lead, in the leads' own order.
        if (!int.TryParse(Path.GetFileName(row[0])["JournalBG".Length..], out var number) || number < 1 || number > Lead.Names.Length)
            throw row.Fault("A journal is named JournalBG and the number of its lead.");
        // Out on a date he wears his weekend clothes.
        var lead = Lead.Of(content, number * 100 + 3);
        for (var i = 0; i < Photos.Length; i++)
        {
            var place = Markup.Words(row[i + 1]);
            if (place.Length < 2)
                throw row.Fault("A photo names a place and its time of day.");
            var front = i == Photos.Length - 1;
            var pose = front ? (Snapshot, "smile") : (Candid, "laugh");
            Photo(canvas, Scenery.Of(content, place[0], place[1]), lead, pose, Photos[i].Middle, Photos[i].Angle, tape);
        }
    }

    private static void Photo(
        SKCanvas canvas,
        Scenery scene,
        Lead lead,
        (Framing Framing, string Face) pose,
        SKPoint middle,
        float angle,
        SKColor tape
    )
    {
        canvas.Save();
        canvas.Translate(middle.X, middle.Y);
        canvas.RotateDegrees(angle);
        var rim = SKRect.Create(-Frame.Width / 2, -Frame.Height / 2, Frame.Width, Frame.Height);
        using var shade = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(0x3a, 0x2b, 0x4d, 46),
            ImageFilter = SKImageFilter.CreateBlur(14, 14),
        };
        canvas.DrawRoundRect(SKRect.Create(rim.Left + 6, rim.Top + 12, rim.Width, rim.Height), 10, 10, shade);
        using var cream = SKShader.CreateLinearGradient(
            new SKPoint(0, rim.Top),
            new SKPoint(0, rim.Bottom),
            [PaperTop, PaperFoot],
            SKShaderTileMode.Clamp
        );
        using var paper = new SKPaint { IsAntialias = true, Shader = cream };
        canvas.DrawRoundRect(rim, 10, 10, paper);
        using var edge = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            Color = PaperEdge,
        };
        canvas.DrawRoundRect(rim, 10, 10, edge);

        // The photo shows the middle of the scene, below its sky, as a window a little over half the stage wide.
        var picture = new SKRect(rim.Left + 22, rim.Top + 22, rim.Right - 22, rim.Bottom - 84);
        canvas.Save();
        canvas.ClipRect(picture, antialias: true);
        canvas.Translate(picture.MidX, picture.MidY);
        canvas.Scale(picture.Width / (Scenery.Stage.Width * 0.56f));
        canvas.Translate(-Scenery.Stage.Width / 2, -Scenery.Stage.Height * 0.56f);
        scene.DrawLit(canvas);
        lead.Draw(canvas, pose.Framing, pose.Face);
        canvas.Restore();
        Signature(canvas, new SKRect(picture.Left + 24, picture.Bottom + 14, picture.Right - 24, rim.Bottom - 14), tape);

        using var strip = new SKPaint { IsAntialias = true, Color = tape.WithAlpha(120) };
        canvas.Save();
        canvas.Translate(0, rim.Top + 4);
        canvas.RotateDegrees(-angle * 0.8f + 3);
        canvas.DrawRoundRect(SKRect.Create(-80, -22, 160, 44), 6, 6, strip);
        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>Doodles of his pen and a small heart on the photo's foot, as if he had marked it as a keepsake: two
    /// sparkles drawn as four-pointed stars, which no one reads as words that are missing.</summary>
    private static void Signature(SKCanvas canvas, SKRect foot, SKColor tape)
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Ink.WithAlpha(200),
        };
        Sparkle(canvas, new SKPoint(foot.Left + 40, foot.MidY), 20, pen);
        Sparkle(canvas, new SKPoint(foot.Left + 86, foot.MidY - 8), 12, pen);

        using var heart = new SKPathBuilder();
        var (cx, cy, r) = (foot.Right - 44, foot.MidY, 15f);
        heart.MoveTo(cx, cy + r);
        heart.CubicTo(cx - 2.2f * r, cy - 0.2f * r, cx - 0.9f * r, cy - 1.6f * r, cx, cy - 0.5f * r);
        heart.CubicTo(cx + 0.9f * r, cy - 1.6f * r, cx + 2.2f * r, cy - 0.2f * r, cx, cy + r);
        heart.Close();
        using var shape = heart.Detach();
        using var fill = new SKPaint { IsAntialias = true, Color = tape };
        canvas.DrawPath(shape, fill);
    }

    /// <summary>A four-pointed star with curved sides, drawn in one stroke round its middle.</summary>
    private static void Sparkle(SKCanvas canvas, SKPoint middle, float reach, SKPaint pen)
    {
        using var star = new SKPathBuilder();
        var (x, y, r) = (middle.X, middle.Y, reach);
        star.MoveTo(x, y - r);
        star.QuadTo(x, y, x + r, y);
        star.QuadTo(x, y, x, y + r);
        star.QuadTo(x, y, x - r, y);
        star.QuadTo(x, y, x, y - r);
        star.Close();
        using var shape = star.Detach();
        canvas.DrawPath(shape, pen);
    }
}
